namespace Vorlik.Game.Board;

/// <summary>The partner of this level, and the switches for what each partner's boost does on the board.</summary>
public sealed partial class PartnerBoost : Component
{
    public enum Partners { Czukini, Cherry, Broccly, Pepper }

    public static ref Partners CurrentType => ref PerRun.Field(Partners.Broccly);

    /// <summary>The partner chosen in the shop.</summary>
    public static Partners StoredType =>
        (Partners)Run.Current.Prefs.GetInt("Partner_Current_SaveKey", 0, 0, (int)Partners.Pepper);
}
