/*
 * Counts down in half-second steps while the services start, then shows an interstitial and moves
 * on to the policy scene. Complete only raises a flag, which the waiting routine notices at its
 * next step.
 */
using Vorlik.Services.Ads;
using Vorlik.Services.Analytics;

namespace Vorlik.Game.Shell;

/// <summary>Holds the first scene for at least five and a half seconds, and until the ad service is ready.</summary>
public sealed class Splash : Component
{
    const float StepSeconds = 0.5f;
    const int FirstStep = 10;

    int _timer = FirstStep;
    bool _isComplete;
    IAdsService _ads = null!;
    ICurrentScreen _currentScreen = null!;

    /// <summary>Fills over the least wait.</summary>
    public Image? Progress { get; init; }

    public void Construct(IAdsService ads, ICurrentScreen currentScreen) =>
        (_ads, _currentScreen) = (ads, currentScreen);

    public void Complete() => _isComplete = true;

    protected override void OnStart()
    {
        Localizator.activeLanguage = Localizator.DeviceLanguage == Language.RUS ? Language.RUS : Language.ENG;
        StartRoutine(WaitForServices());
    }

    /// <summary>
    /// Eleven steps of 0.5 make 5.5 seconds, so a frame of 0.055 seconds adds one hundredth.
    /// </summary>
    protected override void OnFrame() => Progress?.FillAmount += Time.Delta / ((FirstStep + 1) * StepSeconds);

    IEnumerator<Wait> WaitForServices()
    {
        // The count runs from 10 down to 0 inclusive, giving eleven waits. The flag must be up as
        // well, because the blocks used below throw until the service has built them.
        while (_timer >= 0 || !_isComplete)
        {
            _timer--;
            yield return Wait.Seconds(StepSeconds);
        }
        if (Prefs.GetFlag(PrivacyPolicyApplyWindow.PrefsKeyAppear))
            _ads.Banner.ShowBanner();
        // ToStart is given for both callbacks, so either one leads on to the policy scene.
        _ads.CurrentInterstitial.ShowInterstitial(ScenesKeeper.Instance?.Policy ?? SceneNames.Policy, ToStart, ToStart);
    }

    void ToStart()
    {
        _currentScreen.SetCurrentScreen(SceneNames.Policy);
        Run.Scenes.Load(SceneNames.Policy);
    }
}
