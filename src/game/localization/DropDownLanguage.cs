namespace Vorlik.Game.Localization;

/// <summary>The list of languages. A pick is stored and rewrites every bound text, in hidden windows too.</summary>
public sealed class DropDownLanguage : Component
{
    /// <summary>Its options stand in the order of <see cref="Language"/>.</summary>
    public required DropDown Drop { get; init; }

    public void OnChanged()
    {
        Prefs.SetInt(Localizator.LocaleKey, Drop.Value);
        Apply();
        AchieveManager.instance?.Initialization();
    }

    protected override void OnCreate()
    {
        Drop.Value = (int)(Localizator.Chosen ?? Localizator.DeviceLanguage);
        Apply();
    }

    void Apply()
    {
        Localizator.activeLanguage = (Language)Drop.Value;
        foreach (IFollowsLanguage text in Run.Scenes.FindAll<IFollowsLanguage>(includeHidden: true))
            text.UpdateText();
        foreach (ChangeFont text in Run.Scenes.FindAll<ChangeFont>(includeHidden: true))
            text.UpdateFont();
    }
}
