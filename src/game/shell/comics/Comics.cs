namespace Vorlik.Game.Shell;

/// <summary>Plays the intro on the very first start screen, and never again, even if it was cut short.</summary>
public sealed class Comics : Component
{
    const string FirstTimeKey = "StartscreenManager.Comics.FirstTime";

    public required Node ComicsObject { get; init; }

    protected override void OnStart()
    {
        ComicsObject.Active = !Prefs.GetFlag(FirstTimeKey);
        Prefs.SetFlag(FirstTimeKey, true);
    }
}
