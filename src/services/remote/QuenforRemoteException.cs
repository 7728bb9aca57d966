/*
 * Lets a caller tell missing remote settings from other failures.
 */
namespace Vorlik.Services.Remote;

public sealed class QuenforRemoteException(string message) : Exception(message);
