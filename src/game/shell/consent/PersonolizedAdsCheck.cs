using Vorlik.Services.Ads;

namespace Vorlik.Game.Shell;

/// <summary>The consent window's checkbox for personalised adverts. The settings show the same choice.</summary>
public sealed class PersonolizedAdsCheck : Component
{
    public const string NonPersonKey = AdPersonalization.ConsentKey;

    IAdsService _adsService = null!;

    public Toggle? CheckBox { get; set; }

    public void Construct(IAdsService adsService) => _adsService = adsService;

    public void Change()
    {
        _adsService.ChoosePersonalized(allowed: _adsService.IsNonPersonalized());
        OnShown();
    }

    protected override void OnShown() => CheckBox?.IsOn = !_adsService.IsNonPersonalized();
}
