namespace Vorlik.Game.Meta;

/// <summary>One page of the gallery of characters. A card stays blank until its character has been met.</summary>
public sealed class Bestiary : Component
{
    public const string SaveKey_ItemIsOpen = "SaveKey_BestiaryItemIsOpen";
    public const string SaveKey_ItemIsRead = "SaveKey_ItemIsRead";

    public required BestiaryType _BestiaryType { get; init; }
    public required IReadOnlyList<BestiaryItem> BestiaryItems { get; init; }

    /// <summary>Shown while the page has a card that has not been read.</summary>
    public IReadOnlyList<Node> AttentionGlobal { get; init; } = [];

    /// <summary>Notes that the player has met a character. The scene need not show the bestiary.</summary>
    public static void OpenItem(ItemType item, BestiaryType page)
    {
        Preferences prefs = Run.Current.Prefs;
        string key = GenerateSaveKey(SaveKey_ItemIsOpen, item, page);
        if (prefs.GetFlag(key))
            return;

        AchieveManager.instance?.SetProgress(AchieveType.OpenCharacters);
        prefs.SetFlag(key, true);
        BestiaryManager.instance?.BestiariesInitialization();
    }

    public static string GenerateSaveKey(string prefix, ItemType item, BestiaryType page) => $"{prefix}{item}{page}";

    public void Initialization()
    {
        foreach (BestiaryItem card in BestiaryItems)
        {
            bool isOpen = IsSet(SaveKey_ItemIsOpen, card);
            card.Photo.Enabled = card.Btn.Enabled = card.Name.Enabled = isOpen;
            card.Blank.Active = !isOpen;
            card.Attention.Active = isOpen && !IsSet(SaveKey_ItemIsRead, card);
        }

        foreach (Node mark in AttentionGlobal)
            mark.Active = AttentionEnabled();
    }

    public bool AttentionEnabled() => BestiaryItems.Any(card => card.Attention.Active);

    public void ReadDescription(ItemType item)
    {
        Prefs.SetFlag(GenerateSaveKey(SaveKey_ItemIsRead, item, _BestiaryType), true);
        BestiaryManager.instance?.BestiariesInitialization();
    }

    public BestiaryItem? GetBestiaryItem(ItemType item) => BestiaryItems.FirstOrDefault(card => card._ItemType == item);

    bool IsSet(string prefix, BestiaryItem card) =>
        Prefs.GetInt(GenerateSaveKey(prefix, card._ItemType, _BestiaryType)) != 0;
}
