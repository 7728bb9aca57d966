namespace Vorlik.Game.Level;

/// <summary>The win window: rates the level, marks it complete and leads on. Leaving it pays the reward.</summary>
public sealed partial class CompleteWindow : Window
{
    // The cursor as it stood at the win; completing a group's last level moves it on.
    int level, group, levelInGroup;

    public required StarsManager StarsManager { get; init; }

    /// <summary>The closing comic, which stands between the arrest and the next level until it has been seen.</summary>
    public Node? Comics { get; set; }

    public bool LastInGroup { get; private set; }

    static bool IsAfterArrest => GameSystem.instance?.LastLevel == true;

    public void Next()
    {
        if (ShowComic())
            return;

        if (level >= Tasks.GetLevelsCount())
            Map();
        else if (IsAfterArrest)
            LevelStart.Begin(Advance);
        else
            LevelStart.TryBegin(GameSystem.GetEnergyWindow(), Advance);
    }

    public void Repeat() => LevelStart.TryBegin(GameSystem.GetEnergyWindow(), () =>
    {
        CloseWithMoney();
        Tasks.ListNumber = TerrainMatrix.CurrentList = group;
        TerrainMatrix.CurrentLevel = levelInGroup;
        Tasks.LastAct = false;
    });

    public void Map()
    {
        if (!ShowComic())
            Leave(scenes => scenes.Map);
    }

    public void Home() => Leave(scenes => scenes.Start);

    protected override void OnShown()
    {
        base.OnShown();
        level = GameSystem.LevelStructFunction();
        (group, levelInGroup) = (Tasks.ListNumber, TerrainMatrix.CurrentLevel);
        List<Tasks.Task> levels = Tasks.instance!.TasksGroup[group].Task;
        LastInGroup = levelInGroup >= levels.Count - 1;

        if (!GameSystem.CasinoMode)
            StarsManager.Rate();
        WorkOutReward(levels[Math.Clamp(Tasks.TaskNumber, 0, levels.Count - 1)].Location);
        Effect.Win.Play();
        Tasks.SetComplited(group, levelInGroup, true);
    }

    bool ShowComic()
    {
        if (!IsAfterArrest || Comics is not { Exists: true })
            return false;

        Comics.Show();
        return true;
    }

    void Advance()
    {
        CloseWithMoney();
        if (!LastInGroup)
            TerrainMatrix.CurrentLevel++;
    }

    void Leave(Func<ScenesKeeper, string> scene)
    {
        LosesCount.ResetLoses();
        GameSystem.NullRelaunch();
        CloseWithMoney();
        Ads.Show(scene);
    }
}
