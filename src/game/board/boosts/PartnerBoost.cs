namespace Vorlik.Game.Board;

/// <summary>The partner of this level, and the switches for what each partner's boost does on the board.</summary>
public sealed class PartnerBoost : Component
{
    public enum Partners { Czukini, Cherry, Broccly, Pepper }

    public static PartnerBoost? instance => Sole<PartnerBoost>.Current;

    public static ref Partners CurrentType => ref PerRun.Field(Partners.Broccly);

    /// <summary>The partners who have fallen into a hole or left through an exit on this level.</summary>
    public static ref int DestroyedPartnersCount => ref PerRun.Field(0);

    /// <summary>The partner chosen in the shop.</summary>
    public static Partners StoredType =>
        (Partners)Run.Current.Prefs.GetInt(PartnerShopManager.Partner_Current_SaveKey, 0, 0, (int)Partners.Pepper);

    /// <summary>Cherry's, Broccly's and Pepper's.</summary>
    public IReadOnlyList<Button> PartnerBoostButton { get; init; } = [];

    static bool IsArmed => Boosts.instance?.isActivated == true;

    public static void UseBoostStrawberry()
    {
        if (instance is null)
            return;

        Enemy.StunAll(IsArmed);
        StrongEnemy.StunAll(IsArmed);
    }

    public static void UseBoostPepper() => SwitchTargeting(SwipeManager.ActivateDestroyByBoost);

    public static void UseBoostBroccly() => SwitchTargeting(SwipeManager.ActivateMoveByBoost);

    /// <summary>Shows the chosen partner's button as long as a partner is left on the board.</summary>
    public static void CheckForPartnerAlive()
    {
        bool anyLeft = DestroyedPartnersCount != Partner.instances.Count;
        foreach (var (index, button) in (instance?.PartnerBoostButton ?? []).Index())
            button.Node.Active = anyLeft && (int)CurrentType == index + 1;
    }

    /// <summary>The armed boost has had its effect and can no longer be taken back.</summary>
    internal static void Spend()
    {
        Boosts.instance?.isActivated = false;
        Boosts.instance?.SetCount();
    }

    protected override void OnCreate() => CurrentType = StoredType;

    protected override void OnStart() => Sole<PartnerBoost>.Current = this;

    protected override void OnDestroy() => DestroyedPartnersCount = 0;

    static void SwitchTargeting(Action<bool> activate)
    {
        if (instance is null)
            return;

        activate(IsArmed);
        SwipeManager.MoveAvailable = !IsArmed;
    }
}
