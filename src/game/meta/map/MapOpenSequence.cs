namespace Vorlik.Game.Meta;

/// <summary>The map once the story is over: a congratulation, once, and nothing left to point at.</summary>
public sealed class MapOpenSequence : Component
{
    public const string Key = "MapOpenSequence.CompleteWindow";

    public static MapOpenSequence? instance => Sole<MapOpenSequence>.Current;

    /// <summary>1 if every level was complete when the map last opened.</summary>
    public static ref int AllSequenceAreOpen => ref PerRun.Field(0);

    public required Window CongratWindow { get; init; }
    public IReadOnlyList<Button> Buildings { get; init; } = [];
    public HelpArrow_v2? Arrow { get; init; }

    public static void CheckMapState()
    {
        if (instance is not { } map || AllSequenceAreOpen != 1)
            return;

        if (map.Arrow is { IsRunning: true } arrow)
            arrow.SetTarget(null, 0);
        if (map.Prefs.GetFlag(Key))
            return;

        map.CongratWindow.OpenWindow();
        map.Prefs.SetFlag(Key, true);
    }

    protected override void OnCreate() => Sole<MapOpenSequence>.Current = this;

    protected override void OnStart()
    {
        AllSequenceAreOpen = Tasks.isGameCompleted() ? 1 : 0;
        CheckMapState();
    }
}
