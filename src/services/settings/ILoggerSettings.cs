/*
 * Lets a logger ask any settings record whether it is enabled.
 */
namespace Vorlik.Services;

public interface ILoggerSettings
{
    bool IsLoggerEnabled { get; }
}
