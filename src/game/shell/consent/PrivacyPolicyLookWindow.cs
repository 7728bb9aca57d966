using Vorlik.Services.Ads;
using Vorlik.Services.Remote;

namespace Vorlik.Game.Shell;

/// <summary>Shows the policy again and lets the player take the acceptance back.</summary>
public sealed class PrivacyPolicyLookWindow : PolicyReader
{
    public enum AppBehaviour
    {
        Quit,
        Reload,
    }

    public required Node PolicyContainer { get; init; }
    public AppBehaviour AppBehaviourAfterDenied { get; set; }

    IAdsService ads = null!;

    public void Construct(IRemote remote, IAdsService adsService) => (_remote, ads) = (remote, adsService);

    public void DeniedPolicy()
    {
        Prefs.DeleteKey(PrivacyPolicyApplyWindow.PrefsKeyAppear);

        // Without the acceptance nothing personal may be asked for, not even by what is loaded already. A player who
        // once declined is never asked again, so for them the withdrawal is itself the refusal, kept until a tick.
        if (Prefs.GetFlag(PrivacyPolicyApplyWindow.PrefsKeyCancel))
            ads.ChoosePersonalized(allowed: false);
        else
            ads.RequestAgain();
        if (AppBehaviourAfterDenied == AppBehaviour.Reload)
            Run.Scenes.Load(SceneNames.Policy);
        else
            Run.RequestQuit();
    }

    public override void SetInterfaceToCurrentState()
    {
        PolicyContainer.Active = _isPoliticsLoaded && !_isPoliticsLoading;
        PolicyEnterText.Node.Active = !PolicyContainer.Active;
        PolicyEnterText.Write(PrivacyLocalizator.GetTextValue(WaitingKey));
    }

    // The viewer stands among the game's own windows, so it takes the font of the game's language.
    protected override void ApplyFont(Label text) => Localizator.ChangeFont(text);

    // On every showing, since hiding the viewer ends a load that is under way.
    protected override void OnShown() => CheckConnection();
}
