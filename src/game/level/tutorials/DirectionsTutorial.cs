namespace Vorlik.Game.Level;

/// <summary>After the story of the first enemy's level, shows that everyone slides together.</summary>
public sealed class DirectionsTutorial : Component
{
    const int FirstEnemyLevel = 7;

    public Window? DirectionsWindow { get; init; }
    public IReadOnlyList<Node> MustBeInactive { get; init; } = [];

    public int LevelStructFunction() => GameSystem.LevelStructFunction();

    protected override void OnCreate()
    {
        // The casino draws its level later; until then the cursor still names a story level.
        if (DirectionsWindow is not null && !GameSystem.CasinoMode && LevelStructFunction() == FirstEnemyLevel)
            StartRoutine(OpenWhenAlone(DirectionsWindow));
    }

    IEnumerator<Wait> OpenWhenAlone(Window window)
    {
        do
            yield return Wait.RealSeconds(0.2f);
        while (MustBeInactive.Any(node => node.IsShown));
        window.OpenWindow();
    }
}
