using Vorlik.Services.Ads;

namespace Vorlik.Game.Shell;

/// <summary>The scene switch, with an interstitial first where one is asked for.</summary>
public sealed class Ads : Singleton<Ads>
{
    IAdsService _adsService = null!;

    static ref string _nextScene => ref PerRun.Field("Start");

    /// <summary>Switches to the scene picked, as in <c>Ads.Show(scenes => scenes.Map)</c>.</summary>
    public static void Show(Func<ScenesKeeper, string> scene, bool isAd = false)
    {
        if (ScenesKeeper.Instance is { } scenes)
            Instance?.Show(scene(scenes), isAd);
    }

    public void Construct(IAdsService adsService) => _adsService = adsService;

    public void Show(string scene, bool isAd)
    {
        _nextScene = scene;
        if (isAd)
            _adsService.CurrentInterstitial.ShowInterstitial(scene, onEnd: LoadScene, onFail: LoadScene);
        else
            LoadScene();
    }

    public void LoadScene() => LoadSceneOverride.Instance?.LoadScene(_nextScene);

    protected override void DestroyDuplicate() => Node.DestroyNow();
}
