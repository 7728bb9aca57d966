/*
 * Checks the coins and the energy of a player with 150 coins, above all how energy returns at one
 * point per 300 seconds through waiting, absence, kills and odd clocks. Each test gets its own
 * game from the field, and starts it itself so that the store can be prepared first. Spend must
 * come after Start, because it uses the running Energy instance.
 */
using System.Globalization;
using static Vorlik.Game.Meta.CharacterResources;

namespace Vorlik.Tests;

public sealed class WalletTests : IDisposable
{
    readonly HeadlessGame game = new HeadlessGame().AsPlayerAfter(4, coins: 150);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Coins_are_never_overdrawn_and_outlast_a_kill()
    {
        Start();
        // A negative gain is ignored, and a price above the balance is refused whole instead of
        // emptying the wallet.
        AddMoney(-30);
        DecMoney(200);
        Assert.Equal(150, GetMoney());

        DecMoney(100);
        game.Tick();
        // The label shows the new balance only after a frame has passed.
        Assert.Contains("50", game.Texts());
        game.Kill();
        Start();
        Assert.Equal(50, GetMoney());
    }

    [Fact]
    public void Closing_the_game_on_the_splash_keeps_the_coins()
    {
        // Quitting this early must not write an empty wallet over the saved one.
        game.Start().Quit();
        Assert.Equal(150, game.Prefs.GetInt(MoneyKey));
    }

    [Fact]
    public void Nonsense_in_the_store_reads_as_a_fresh_wallet()
    {
        game.Prefs.SetInt(MoneyKey, -5);
        game.Prefs.SetInt(EnergyKey, -1);
        game.Prefs.SetInt(MaxEnergyKey, 0);
        game.Prefs.SetString(Energy.DateKey, "the day before yesterday");
        Start();
        Assert.Equal((0, 10, 10), (GetMoney(), GetEnergy(), MaxEnergy));
    }

    /// <summary>
    /// From 8 points the first returns at 300 seconds and the second at 600. At 599 the label reads
    /// 00:01, and with the energy full it disappears.
    /// </summary>
    [Fact]
    public void Every_spent_point_comes_back_under_a_running_countdown()
    {
        Start();
        Spend(2);
        game.Tick();
        Assert.False(game.The<EnergyUI>().TimeText.Enabled);
        game.Wait(1);
        Assert.Contains("04:59", game.Texts());

        game.Wait(299);
        Assert.Equal(9, GetEnergy());
        game.Wait(299);
        Assert.Contains("00:01", game.Texts());

        game.Wait(1);
        Assert.Equal(10, GetEnergy());
        Assert.False(game.The<EnergyUI>().TimeText.Enabled);
    }

    /// <summary>
    /// The energy goes 10, 2, 1 and then 6. The wait counts on through these changes and the kill:
    /// 100 + 50 + 148 = 298 seconds are not enough, and two more bring the seventh point.
    /// </summary>
    [Fact]
    public void Nothing_takes_away_the_time_already_waited()
    {
        Start();
        Spend(8);
        game.Wait(100);
        Spend(1);
        AddEnergy(5);
        // These 1500 seconds are the waiting time of the five points just added, at 300 each.
        Energy.instance!.DecRemainTime(1500);
        SetEndlessOff();
        game.Wait(50);
        game.Kill();

        Start();
        game.Wait(148);
        Assert.Equal(6, GetEnergy());
        game.Wait(2);
        Assert.Equal(7, GetEnergy());
    }

    /// <summary>
    /// From 6 points, 720 seconds bring two and 298 none. A clock set back costs nothing, and a
    /// huge absence stops at the maximum of 10.
    /// </summary>
    [Theory]
    [InlineData(720, 8)]
    [InlineData(298, 6)]
    [InlineData(-5000, 6)]
    [InlineData(2e9, 10)]
    public void Time_away_counts_whatever_the_regional_settings(double seconds, int energy)
    {
        // The date is saved under one regional setting and read under another, so its stored form
        // must not depend on either.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" } };
        Start();
        Spend(4);
        game.Quit();
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Start();
        Assert.Equal(energy, GetEnergy());
    }

    [Fact]
    public void Time_minimised_counts_once_also_when_the_game_is_closed_from_there()
    {
        Start();
        Spend(4);
        game.StayAway(TimeSpan.FromSeconds(310));
        Assert.Equal(7, GetEnergy());

        // The game is closed while still paused. In all 620 seconds have passed, which is two
        // points; counting the second absence twice would make 930 seconds and three points.
        game.Run.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromSeconds(310));
        game.Quit();
        Start();
        Assert.Equal(8, GetEnergy());
    }

    static void Spend(int points)
    {
        DecEnergy(points);
        Energy.instance!.AddRemainTime();
    }

    void Start() => game.Start(SceneNames.Start);
}
