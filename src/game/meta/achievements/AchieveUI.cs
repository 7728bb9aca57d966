namespace Vorlik.Game.Meta;

/// <summary>A scene's list of achievements. It builds the rows; <see cref="AchieveManager"/> fills them.</summary>
public sealed class AchieveUI : Component
{
    public static AchieveUI? instance => Sole<AchieveUI>.Current;

    /// <summary>Makes a node with an <see cref="AchieveItem"/>.</summary>
    public required Func<Node> ItemPrefab { get; init; }

    public required Node ContentTrform { get; init; }

    /// <summary>One for every kind.</summary>
    public required IReadOnlyList<AchieveItemInfo> AchieveItemInfo { get; init; }

    /// <summary>The icons of the boosts that are paid: the usual one, Pepper's and Broccly's.</summary>
    public required IReadOnlyList<Sprite> boosterSprites { get; init; }

    public Node? ButtonAttention { get; init; }
    public AchieveOpenWindow? AchieveWindow { get; init; }

    /// <summary>The rows by kind, whatever their order on screen.</summary>
    public IReadOnlyList<AchieveItem> AchieveItems { get; private set; } = [];

    public bool isInitialized => AchieveItems.Count > 0;

    public void Initialization() => AchieveItems = [.. Enum.GetValues<AchieveType>().Select(AddRow)];

    public void OpenWindow() => AchieveWindow?.OpenWindow();

    public AchieveItemInfo GetAchieveItemInfo(AchieveType type) =>
        AchieveItemInfo.First(info => info.achieveType == type);

    public Sprite GetBoosterSprite(Boosts.BoostTypes boost) => boost switch
    {
        Boosts.BoostTypes.Broccoly => boosterSprites[2],
        Boosts.BoostTypes.Pepper => boosterSprites[1],
        _ => boosterSprites[0],
    };

    /// <summary>For a developer's control; no shipped scene binds it.</summary>
    public void OnClick_SetProgress_Test(AchieveType type) => AchieveManager.instance?.SetProgress(type);

    protected override void OnCreate() => Sole<AchieveUI>.Current = this;

    protected override void OnStart() => AchieveManager.instance?.Initialization();

    AchieveItem AddRow(AchieveType kind)
    {
        ContentTrform.Add(ItemPrefab().Named($"Item({(int)kind})").Out(out AchieveItem row));
        row.achieveType = kind;
        return row;
    }
}
