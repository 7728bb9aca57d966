/*
 * Collects the consent answer, stores it as one of two saved flags, informs the adverts service
 * and moves on to the next scene. OnCreate tries LoadNext first and calls Init only when that
 * returns false. SetInterfaceToCurrentState keeps the answers hidden until the policy is loaded;
 * ApplyPolicy or CancelPolicy then goes through Answer, which saves, hides and calls LoadNext
 * again. Construct has to supply the adverts service before either answer is given.
 */
using Microsoft.Extensions.Logging;
using Vorlik.Services.Ads;
using Vorlik.Services.Remote;

namespace Vorlik.Game.Shell;

/// <summary>Asks once for the player's consent. Either answer leads on to the game.</summary>
public sealed class PrivacyPolicyApplyWindow : PolicyReader
{
    public const string PrefsKeyAppear = AdPersonalization.AcceptedKey;
    public const string PrefsKeyCancel = AdPersonalization.DeclinedKey;

    IAdsService ads = null!;

    /// <summary>The answers; shown once the policy is loaded, as is <see cref="Policy"/>.</summary>
    public required Node Apply { get; init; }

    public required Node Policy { get; init; }

    /// <summary>The connection check; shown until then.</summary>
    public required Node Check { get; init; }

    public required Button PolicyEnterTextButton { get; init; }

    /// <summary>The frame that <see cref="ChangeWindowSize"/> enlarges.</summary>
    public Node? Window { get; init; }

    public bool EnableWindowScaling { get; init; }
    public float ChangedSizeH { get; init; }
    public float WindowY { get; init; }

    /// <summary>Keeps the window up although the player has answered.</summary>
    public bool Test { get; init; }

    public bool LoadNextSceneOn { get; init; }
    public string NextScene { get; init; } = "";

    bool IsAnswered => Prefs.GetFlag(PrefsKeyAppear) || Prefs.GetFlag(PrefsKeyCancel);

    /// <summary>
    /// Only a stored refusal gives true; a player who has not answered yet gives false, just like
    /// one who accepted.
    /// </summary>
    public static bool GetNonPersonilized()
    {
        bool cancelled = Run.Current.Prefs.GetFlag(PrefsKeyCancel);
        Run.Current.Log.LogInformation("GetNonPersonilized {Cancelled}", cancelled);
        return cancelled;
    }

    public void Construct(IRemote remote, IAdsService adsService) => (_remote, ads) = (remote, adsService);

    public void ApplyPolicy()
    {
        // Saved first, so the flag is already in place when the adverts are requested again.
        Answer(PrefsKeyAppear);

        // The acceptance lets the adverts be personalised, unless the checkbox refused it.
        ads.RequestAgain();
    }

    public void CancelPolicy()
    {
        ads.ChoosePersonalized(allowed: false);
        Answer(PrefsKeyCancel);
    }

    /// <summary>
    /// True makes OnCreate skip Init. An answered window with LoadNextSceneOn returns it even when
    /// NextScene is empty and no scene is loaded.
    /// </summary>
    public bool LoadNext()
    {
        if (!LoadNextSceneOn || !IsAnswered)
            return false;
        if (NextScene.Length > 0)
            PrivacyWindowControl.SceneLoad(NextScene);
        return true;
    }

    public void ChangeWindowSize()
    {
        if (!EnableWindowScaling || Window is null)
            return;
        Window.Anchor = Anchors.Center;
        Window.Height = ChangedSizeH;
        Window.LocalPosition = Window.LocalPosition with { Y = WindowY };
    }

    public override void SetInterfaceToCurrentState()
    {
        // Both flags count: a load under way hides the answers even if an earlier one succeeded.
        bool isReady = _isPoliticsLoaded && !_isPoliticsLoading;
        PrivacyLocalizator.Write(PolicyEnterText, isReady ? "PrivacyPolicy.PolicyText" : WaitingKey);
        PolicyEnterTextButton.Interactable = Apply.Active = Policy.Active = isReady;
        Check.Active = !isReady;
    }

    public override void LoadPolicyText()
    {
        Log.LogInformation("Called");
        base.LoadPolicyText();
    }

    protected override void ApplyFont(Label text) => PrivacyLocalizator.ChangeFont(text);

    protected override void OnCreate()
    {
        if (!LoadNext())
            Init();
    }

    protected override void OnShown()
    {
        // Test matters only here: Answer still hides the window, and LoadNext still changes the
        // scene.
        if (!Test && IsAnswered)
            Node.Hide();
    }

    void Answer(string key)
    {
        // The flag must be set before LoadNext, which returns false while neither answer is
        // stored.
        Prefs.SetFlag(key, true);
        Node.Hide();
        LoadNext();
    }
}
