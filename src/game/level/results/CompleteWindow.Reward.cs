/*
 * Adds up what a win pays, shows a line for each amount and counts the total up on screen. OnShown
 * calls WorkOutReward once the level is known; the total is then held in UnpaidReward, CallbackX2
 * can double it once, and CloseWithMoney pays it on leaving. ActiveComponentsCount follows the
 * visible rows, the X2 button included, and picks the background's height.
 */
namespace Vorlik.Game.Level;

// The reward, line by line.
public sealed partial class CompleteWindow
{
    public const string MoneyEarnedOnLevel = "MoneyEarnedOnLevel.";

    const string BonusAddedKey = "CompleteWindow.BonusAdded";
    const float ParticleSeconds = 1.2f;

    bool isDoubled;

    // Each of these lines is shown only when it has an amount.
    public Node? CoinCountPanel { get; init; }
    public Label? CoinCount { get; init; }
    public Node? SkinBonusPanel { get; init; }
    public Label? SkinBonusPanelText { get; init; }
    public Node? ClearLevelPanel { get; init; }
    public Label? ClearLevelPanelText { get; init; }
    public Node? AdsBonusPanel { get; init; }
    public Label? AdsBonusPanelText { get; init; }

    public Node? X2ButtonPanel { get; init; }
    public Node? Background { get; init; }

    /// <summary>The background's height for each number of lines.</summary>
    public IReadOnlyList<float> AnchoredPointsForBackground { get; init; } = [];

    public Label? TextCash { get; init; }
    public ParticleEmitter? Particle { get; init; }

    /// <summary>The seconds that the count-up takes.</summary>
    public float TimeFill { get; init; } = 1;

    public int ActiveComponentsCount { get; private set; }
    public int MoneyCash { get; private set; }
    public int MoneyDifference { get; private set; }
    public int MoneyDifferenceSkin { get; private set; }
    public int MoneyDifferenceBonus { get; private set; }
    public int MoneyDifferenceForAdd { get; private set; }

    public void UpdateText()
    {
        // Ends a count that is still running, or two routines would write to the same label.
        StopAllRoutines();
        if (TextCash is not null)
            StartRoutine(CountUp(TextCash));
    }

    public void ChangeBackgroundSize()
    {
        // The list needs an entry for each possible count, from 0 when nothing was earned to 4 for
        // three lines and the X2 button. Without a background it is not read at all.
        Background?.Height = AnchoredPointsForBackground[ActiveComponentsCount];
        Background?.LocalPosition = Background.LocalPosition with { X = 0 };
    }

    public void X2() => RewardedAds.Instance?.ShowAd("X2");

    public void CallbackX2()
    {
        if (isDoubled || MoneyDifferenceForAdd == 0)
            return;

        isDoubled = true;
        X2ButtonPanel?.Hide();
        // The button's row goes and the advert line's row comes, so with that panel present the
        // count stays the same.
        ActiveComponentsCount--;
        // Show returns the amount it was given, so a total of 60 becomes 120. Hold then receives
        // the full 120, not just the added 60.
        MoneyDifferenceForAdd += Show(AdsBonusPanel, AdsBonusPanelText, MoneyDifferenceForAdd);
        UnpaidReward.Hold(level, MoneyDifferenceForAdd);
        GameSystem.UpdateMoneyUI();
        ChangeBackgroundSize();
    }

    public void CloseWithMoney() => UnpaidReward.Pay();

    void WorkOutReward(MapManager.LocationsLink location)
    {
        // A replay pays only for the coins that it collects beyond what the level has paid before.
        int paid = GameSystem.CasinoMode ? 0 : UnpaidReward.PaidFor(level);
        // If the level has paid 50 before, collecting 70 now gives 20, and collecting 30 gives 0
        // rather than a negative sum.
        MoneyDifference = Show(CoinCountPanel, CoinCount, Math.Max(GameSystem.GetMoneyInSession() - paid, 0));

        var skin = SkinBonus.GetPercentForSkin();
        if (skin.BonusLocation == MapManager.LocationsLink.AllLocations || skin.BonusLocation == location)
        {
            // BonusPercent is a plain factor, and halves round to the even number: 45 coins at 0.5
            // make 22.5, which gives 22.
            int share = (int)MathF.Round(MoneyDifference * skin.BonusPercent);
            MoneyDifferenceSkin = Show(SkinBonusPanel, SkinBonusPanelText, share);
        }

        // The flag is stored per level as soon as the bonus is granted, so a later win with full
        // stars does not bring it again.
        if (StarsManager.StarsForLevel == StarsManager.MostStars && Prefs.GetInt(BonusAddedKey + level) == 0)
        {
            MoneyDifferenceBonus = Show(ClearLevelPanel, ClearLevelPanelText, CharacterResources.BonusCoinCost);
            Prefs.SetFlag(BonusAddedKey + level, true);
        }

        MoneyDifferenceForAdd = MoneyDifference + MoneyDifferenceSkin + MoneyDifferenceBonus;
        UnpaidReward.Hold(level, MoneyDifferenceForAdd);
        UpdateText();

        if (MoneyDifferenceForAdd > 0)
        {
            // Counts the row of the X2 button, which stays only when there is something to double.
            ActiveComponentsCount++;
        }
        else
        {
            X2ButtonPanel?.Hide();
            Particle?.Node.Hide();
        }

        ChangeBackgroundSize();
    }

    /// <summary>
    /// Returns the amount even when the line is missing or stays hidden, so the sums never depend
    /// on which panels the window has.
    /// </summary>
    int Show(Node? line, Label? text, int amount)
    {
        if (line is not null && amount > 0)
        {
            text?.Write(amount);
            line.Show();
            ActiveComponentsCount++;
        }

        return amount;
    }

    // By the clock rather than coin by coin, or a large reward would take many seconds.
    IEnumerator<Wait> CountUp(Label text)
    {
        Particle?.StartLifetime = ParticleSeconds;
        // The fraction lives in shown, because MoneyCash drops it: a reward of 30 over one second
        // at 60 frames adds 0.5 a frame, which would stay 0 if added to the whole number. Min
        // stops the last step from overshooting.
        for (float shown = MoneyCash; MoneyCash < MoneyDifferenceForAdd;)
        {
            yield return Wait.NextFrame;
            shown += MoneyDifferenceForAdd * Time.RealDelta / TimeFill;
            MoneyCash = Math.Min((int)shown, MoneyDifferenceForAdd);
            text.Write(MoneyCash);
        }

        Particle?.StartLifetime = 0;
    }
}
