namespace Vorlik.Game.Board;

/// <summary>Counts the level's evidence. The exit wins only once all of it has been collected.</summary>
public sealed class EvidenceMode : Component
{
    public enum CollectTypes { Evidence, Soda }

    public static EvidenceMode? instance => Sole<EvidenceMode>.Current;

    public int QuestObjectsCollected { get; private set; }

    public int QuestObjectsCount { get; private set; }

    /// <summary>What the level's quest objects are.</summary>
    public CollectTypes Type { get; private set; }

    public bool EvidenceModeActive => QuestObjectsCount > 0;

    public bool CanLeaveLevel => QuestObjectsCollected >= QuestObjectsCount;

    public static void Init()
    {
        if (instance is not { } mode)
            return;

        mode.QuestObjectsCollected = 0;
        mode.QuestObjectsCount = QuestObject.Pieces.Count(item => item.isEvidence);
        if (QuestObject.Pieces.LastOrDefault() is { } last)
            mode.Type = last.isEvidence ? CollectTypes.Evidence : CollectTypes.Soda;
    }

    public static void WasEvidenceCollected() => instance?.QuestObjectsCollected += 1;

    /// <summary>An undo has put a collected item back on the board.</summary>
    public static void TakeBackEvidence() => instance?.QuestObjectsCollected -= 1;

    public static bool GetCanLeave() => instance?.CanLeaveLevel ?? true;

    protected override void OnCreate() => Sole<EvidenceMode>.Current ??= this;
}
