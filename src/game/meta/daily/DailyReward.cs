namespace Vorlik.Game.Meta;

/// <summary>The start screen's gift of coins. It works on the button of its node.</summary>
public sealed class DailyReward() : DayCountdown("SecondsSaveKey_ChooseScreen", "DateTimeSaveKey_ChooseScreen"),
    IFollowsLanguage
{
    const int Coins = 50;

    public static ref bool CanGrabReward => ref PerRun.Field(false);

    public required Node Attention { get; init; }

    /// <summary>The button's look while the gift is waited for.</summary>
    public required Node notGrabBtn { get; init; }

    public required Label notGrabTxt { get; init; }

    /// <summary>The button's look while the gift can be taken.</summary>
    public required Image TargetImg { get; init; }

    public void OnClick_GrabReward()
    {
        if (TryTake())
            CharacterResources.AddMoney(Coins);
    }

    public void UpdateText() =>
        notGrabTxt.Write($"{Localizator.GetTextValue("Startscreen.DailyReward.Opened")}: {Clock}");

    protected override void ShowReady(bool ready)
    {
        CanGrabReward = Attention.Active = TargetImg.Node.Active = ready;
        notGrabBtn.Active = !ready;
        Node.Get<Button>()?.Interactable = ready;
    }

    protected override void ShowWait()
    {
        base.ShowWait();
        UpdateText();
    }
}
