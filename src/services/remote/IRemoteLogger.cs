/*
 * Ties the general service logger to the remote settings, adding no members.
 */
namespace Vorlik.Services.Remote;

public interface IRemoteLogger : IServiceLogger<RemoteSettings>;
