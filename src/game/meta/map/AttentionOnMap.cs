namespace Vorlik.Game.Meta;

/// <summary>Marks a building where something is waiting for the player as the map opens.</summary>
public sealed class AttentionOnMap : Component
{
    public enum Building { Casino, PoliceStation }

    public required Building Type { get; init; }
    public required Node Attention { get; init; }

    protected override void OnStart() => Attention.Active = Type switch
    {
        Building.Casino => Casino.isOpened,
        Building.PoliceStation =>
            Prefs.GetFlag(PartnerShopBlockButton.OpenKey) && !Prefs.GetFlag(PartnerShopBlockButton.AttentionKey),
        _ => Attention.Active,
    };
}
