namespace Vorlik.Game.Shell;

/// <summary>The start screen's controller.</summary>
public sealed class StartscreenButtons : Component
{
    /// <summary>Whether a video is offered in place of what the player cannot afford.</summary>
    public static ref bool HideAdWindowsStatic => ref PerRun.Field(false);
}
