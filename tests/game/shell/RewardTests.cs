/*
 * Measures what a rewarded video gives, by reading a value before it, after a showing closed early
 * and after one watched to the end. Arrange brings the game to a scene that suits the reward id
 * and returns a function that reads the value, so one test body serves every id. The other tests
 * cover a load that fails and a button whose reward has run out. The game and StartServices come
 * from the base class ServiceRig.
 */
using Vorlik.Services.Local;

namespace Vorlik.Tests;

public sealed class RewardTests : ServiceRig
{
    static string Loading => Localizator.GetTextValue("Collection.Loading");

    [Theory]
    [InlineData("AddMoney", 500)]
    [InlineData("AddMoneyShop", 500)]
    [InlineData("AddEnergy", 5)]
    [InlineData("AddTime", 150)]
    [InlineData("Hint", 3)]
    [InlineData("X2", 1)]
    public void A_finished_video_pays_once_and_one_closed_early_pays_nothing(string id, int gain)
    {
        Func<double> worth = Arrange(id);
        double before = worth();

        RewardedAds.Instance!.ShowAd(id);
        game.Wait(4.9f);
        game.CloseAdvert();
        game.Wait(1);
        Assert.Equal(before, worth());

        RewardedAds.Instance.ShowAd(id);
        game.WatchVideo();
        game.Wait(6);
        // For X2 the value is a ratio, so the gain of 1 takes it from 1 to 2.
        Assert.Equal(before + gain, worth());
        // Two showings and a count of one: the video closed early must not be counted.
        Assert.Equal(1, game.Prefs.GetInt("RewardedCounter"));
    }

    [Fact]
    public void Asking_for_a_video_after_a_failed_load_shows_one_toast_and_loads_again()
    {
        // The failing settings must be in place before the services start. The working ones
        // replace them afterwards, so that only the later load can succeed.
        Assets[HouseAdSettings.AssetName] = new HouseAdSettings { FailLoads = true };
        StartServices();
        Network.Settings = new HouseAdSettings();

        RewardedAds.Instance!.ShowAd("AddMoney");
        RewardedAds.Instance.ShowAd("AddMoney");
        Assert.Single(game.Texts(), Loading);
        game.WaitUntil(() => !game.Texts().Contains(Loading), 3);

        RewardedAds.Instance.ShowAd("AddMoney");
        Assert.True(game.ShowsAdvert);
    }

    [Theory]
    [InlineData(ADSButtonsLocker.ButtonType.Energy, "AddEnergy")]
    [InlineData(ADSButtonsLocker.ButtonType.Hint, "Hint")]
    public void A_locker_turns_its_button_off_when_a_video_has_left_nothing_to_gain(
        ADSButtonsLocker.ButtonType type, string id)
    {
        game.AsPlayerAfter(11).StartLevel(BoardPlay.PlainLevel).Wait(1);
        // Three points short of full, so a video's five leave no room for more. The hint count
        // below is likewise one short, against a video's three.
        CharacterResources.SetEnergy(CharacterResources.MaxEnergy - 3);
        game.Prefs.SetInt("Hint.Level.12", game.The<TerrainMatrix>().LevelStruct.TurnsInHintPanel.Length - 1);
        // The button starts switched off, so finding it on below proves that the locker itself set
        // it.
        var button = new Button { Interactable = false };
        game.Run.Scenes.Root.Add(new Node().With(new ADSButtonsLocker { AdButton = button, Type = type }));
        Assert.True(button.Interactable);

        RewardedAds.Instance!.ShowAd(id);
        game.WatchVideo();

        Assert.False(button.Interactable);
    }

    /// <summary>Brings the game to where the reward can be had, and returns the measure that it raises.</summary>
    Func<double> Arrange(string id)
    {
        game.AsPlayerAfter(11);
        if (id == "AddMoneyShop")
            game.Start(SceneNames.PartnerShop);
        else
            game.StartLevel(BoardPlay.PlainLevel);
        game.Wait(1);

        switch (id)
        {
            case "AddEnergy":
                CharacterResources.SetEnergy(1);
                return () => CharacterResources.GetEnergy();
            case "AddTime":
                Casino.LaunchTimerCloseCasino();
                // The test waits between its readings, so the real seconds are taken off to leave
                // a figure that waiting alone does not move.
                return () => Casino.instance!._Time - Math.Floor(game.Run.Time.RealSeconds);
            case "Hint":
                return () => game.Prefs.GetInt("Hint.Level.12");
            case "X2":
                game.WinLevel();
                // The payout is kept from before the video as the fixed divisor; being a double,
                // it also keeps the ratio from being cut to a whole number.
                double payout = game.The<CompleteWindow>().MoneyDifferenceForAdd;
                return () => game.The<CompleteWindow>().MoneyDifferenceForAdd / payout;
            default:
                return () => CharacterResources.GetMoney();
        }
    }
}
