/*
 * Keeps each location's open flag in the preferences and mirrors it in the scene. On creation the
 * flags are loaded, then the buy buttons and panels are set from them and the player's money. Buy
 * changes the list, saves it and refreshes the panels, so the list is the state that the rest
 * follows.
 */
namespace Vorlik.Game.Meta;

/// <summary>The locks on the location columns. Every location after the first is bought for coins.</summary>
public sealed class OpenLocations : Component
{
    /// <param name="ClosePanel">Shown while the location is locked.</param>
    /// <param name="ScrollView">Its column of levels, shown once it is open.</param>
    public readonly record struct LocationCase(
        Node ClosePanel, Node ScrollView, Button BuyLocation, Label CostText, int Price, bool isOpened = false);

    public Window? BuyWindow { get; set; }

    /// <summary>In the order of <see cref="MapManager.LocationsLink"/>.</summary>
    public List<LocationCase> LocationsCaseList { get; } = [];

    public void CheckStatus()
    {
        foreach (LocationCase location in LocationsCaseList)
        {
            location.ClosePanel.Active = !location.isOpened;
            location.ScrollView.Active = location.isOpened;
            location.CostText.Write(location.Price);
        }
    }

    public int GetPrice(int Index) => LocationsCaseList[Index].Price;

    public void Buy(int Index)
    {
        // The cast turns -1 into a huge number, so negative indices fail the same test as those
        // past the end, before GetPrice can use them.
        if ((uint)Index >= LocationsCaseList.Count || CharacterResources.GetMoney() < GetPrice(Index))
            return;

        CharacterResources.DecMoney(GetPrice(Index));
        LocationsCaseList[Index] = LocationsCaseList[Index] with { isOpened = true };
        SaveStatus();
        CheckStatus();
    }

    protected override void OnCreate()
    {
        // The first flag is stored before the loading, so that LoadStatus already reads the first
        // location as open.
        OpenFirst();
        LoadStatus();
        CheckAbleToPay();
        CheckStatus();
    }

    static string KeyOf(int index) => $"OpenLocations.Index.{index}";

    void OpenFirst() => Prefs.SetFlag(KeyOf(0), true);

    void LoadStatus()
    {
        // The cases are read-only structs, so a changed copy has to be written back into its slot.
        for (int i = 0; i < LocationsCaseList.Count; i++)
            LocationsCaseList[i] = LocationsCaseList[i] with { isOpened = Prefs.GetFlag(KeyOf(i)) };
    }

    void CheckAbleToPay()
    {
        foreach (LocationCase location in LocationsCaseList)
            location.BuyLocation.Interactable = CharacterResources.GetMoney() >= location.Price;
    }

    void SaveStatus()
    {
        foreach (var (index, location) in LocationsCaseList.Index())
            Prefs.SetFlag(KeyOf(index), location.isOpened);
    }
}
