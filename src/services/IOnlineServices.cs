namespace Vorlik.Services;

/// <summary>The core that online features would sign in through. Nothing in the game waits for it.</summary>
public interface IOnlineServices
{
    Task InitializeAsync(string environment);
}
