/*
 * Lets the player pick an amount from 0 up to what the coins cover, then trades coins for boosts
 * through the scene's stock. Each showing runs Init, which recomputes the limit and starts at 1;
 * the plus and minus buttons go through Choose, which clamps and redraws. Yes pays, adds the units
 * and closes.
 */
namespace Vorlik.Game.Level;

/// <summary>Sells any amount of one boost that the coins pay for.</summary>
public sealed class BuyBoostWindow : Window
{
    public sealed record ImageDescript(Sprite Icon, string NameKey, string LocKey);

    public Boosts.BoostTypes Type { get; private set; }
    public int MaxCount { get; private set; }
    public int VarCount { get; private set; }

    public required IReadOnlyList<ImageDescript> ListDesc { get; init; }
    public required Image BoostIcon { get; init; }
    public required Label Header { get; init; }
    public required Label Description { get; init; }
    public required Label Count { get; init; }
    public required Label Cost { get; init; }
    public required Button YesBtn { get; init; }

    /// <summary>The faces of the plus and the minus button.</summary>
    public required Image Up { get; init; }

    public required Image Down { get; init; }
    public required Sprite On { get; init; }
    public required Sprite Off { get; init; }

    int Total => VarCount * (BoostStock.InScene?.CostOf(Type) ?? 0);

    public void OpenBuyBoostWindow(Boosts.BoostTypes type)
    {
        // Set before the window opens, since Init looks up the price by Type when the window is
        // shown.
        Type = type;
        ImageDescript boost = ListDesc[(int)type];
        BoostIcon.Sprite = boost.Icon;
        BoostIcon.SetNativeSize();
        Header.WriteKey(boost.NameKey, upperCase: true);
        Description.WriteKey(boost.LocKey);
        OpenWindow();
    }

    public void UpButton() => Choose(VarCount + 1);

    public void DownButton() => Choose(VarCount - 1);

    public void Init()
    {
        // Whole units only: 250 coins at a price of 100 give 2. A price of 0 gives 0, which avoids
        // dividing by it and leaves YesBtn disabled.
        if (BoostStock.InScene?.CostOf(Type) is { } price)
            MaxCount = price > 0 ? CharacterResources.GetMoney() / price : 0;
        YesBtn.Interactable = MaxCount > 0;
        Choose(1);
    }

    public void OnValueChange()
    {
        Count.Write(VarCount);
        Cost.Write(Total);
        Up.Sprite = VarCount == MaxCount ? Off : On;
        Down.Sprite = VarCount == MaxCount || VarCount > 0 ? On : Off;
    }

    public override void Yes()
    {
        base.Yes();
        if (BoostStock.InScene is not { } stock || CharacterResources.GetMoney() < Total)
            return;

        // Paid first, because AddBoost ends in Validate, which judges what is affordable by the
        // coins that are left.
        CharacterResources.DecMoney(Total);
        stock.AddBoost(Type, VarCount);
        CloseWindow();
        YesBtn.Interactable = false;
    }

    protected override void OnShown()
    {
        base.OnShown();
        Init();
    }

    void Choose(int amount)
    {
        // With MaxCount at 0, the opening choice of 1 becomes 0.
        VarCount = Math.Clamp(amount, 0, MaxCount);
        OnValueChange();
    }
}
