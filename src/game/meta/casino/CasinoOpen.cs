namespace Vorlik.Game.Meta;

/// <summary>The way into the casino from the map, locked for the first few levels.</summary>
public sealed class CasinoOpen : Component
{
    public const string ShowWindowKey = "CasinoOpen.ShowWindow";

    const float GlideRate = 3;

    /// <summary>The map, where it is one that scrolls.</summary>
    public ScrollView? Scroll { get; set; }

    /// <summary>The building on that map.</summary>
    public Button? Casino { get; set; }

    /// <summary>The entry that appears with <see cref="OpenLevel"/>.</summary>
    public Node? CasinoPanel { get; set; }

    public Window? CasinoLockedWindow { get; set; }
    public Window? CasinoWindow { get; set; }

    /// <summary>Says, once, that the casino has opened.</summary>
    public Window? CasinoAvailable { get; set; }

    public int OpenLevel { get; init; } = 6;

    public bool IsUnlocked => Tasks.GetCurrentLevel() >= OpenLevel;

    public void OpenCasino() => (IsUnlocked ? CasinoWindow : CasinoLockedWindow)?.OpenWindow();

    public void TargetCasino() => StartRoutine(ScrollChangeValue());

    protected override void OnStart()
    {
        CasinoPanel?.Active = IsUnlocked;
        if (!IsUnlocked || Prefs.GetFlag(ShowWindowKey))
            return;

        CasinoAvailable?.OpenWindow();
        Prefs.SetFlag(ShowWindowKey, true);
    }

    IEnumerator<Wait> ScrollChangeValue()
    {
        if (Scroll is null || Casino is null || MapOpenSequence.AllSequenceAreOpen != 0)
            yield break;

        var view = new ScrollAim(Scroll, Scroll.Horizontal);
        float goal = view.Centring(Casino.Node);
        while (!view.HasReached(goal))
        {
            view.Approach(goal, GlideRate * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
