using Vorlik.Services.Ads;

namespace Vorlik.Game.Shell;

/// <summary>The one entry to rewarded videos: it shows one and pays the reward that was asked for by its id.</summary>
public sealed class RewardedAds : Singleton<RewardedAds>
{
    const int AdCasinoSeconds = 150;
    const int AdEnergy = 5;
    const int AdRefillSeconds = 1500;

    IAdsService _adsService = null!;

    /// <summary>Pays at once, without a video.</summary>
    public bool TestMode { get; set; }

    /// <summary>The reward of the latest request.</summary>
    public string? AdId { get; private set; }

    public int AdCoins { get; init; } = 500;

    public void Construct(IAdsService adsService) => _adsService = adsService;

    /// <param name="id">"X2", "AddTime", "AddMoneyShop", "AddEnergy", "Hint" or "AddMoney".</param>
    public void ShowAd(string id)
    {
        AdId = id;
        if (TestMode)
        {
            CountAndPay();
        }
        else if (_adsService.Rewarded.RewardIsLoaded())
        {
            _adsService.Rewarded.ShowReward("", OnRewardEarned, onNotLoaded: null);
        }
        else
        {
            // Makes the toast true: nothing else retries a failed load.
            _adsService.Rewarded.RequestRewardedVideo();
            Toast.CallToast(Localizator.GetTextValue("Collection.Loading"));
        }
    }

    void OnRewardEarned()
    {
        CountAndPay();
        foreach (ADSButtonsLocker locker in Run.Scenes.FindAll<ADSButtonsLocker>())
            locker.SimpleChecker();
    }

    void CountAndPay()
    {
        AchieveManager.instance?.SetProgress(AchieveType.ShowAds);
        RewardPart();
    }

    void RewardPart()
    {
        switch (AdId)
        {
            case "X2":
                Run.Scenes.Find<CompleteWindow>()?.CallbackX2();
                break;
            case "AddTime":
                Casino.AddTimeFromAds(AdCasinoSeconds);
                break;
            case "Hint":
                Hint.HintActivated();
                break;
            case "AddMoneyShop":
                CharacterResources.AddMoney(AdCoins);
                Run.Scenes.Find<PartnerShopManager>()?.ADS_CallBack();
                break;
            case "AddEnergy":
                CharacterResources.AddEnergy(AdEnergy);
                Energy.instance?.DecRemainTime(AdRefillSeconds);
                break;
            case "AddMoney":
                CharacterResources.AddMoney(AdCoins);
                break;
        }
    }
}
