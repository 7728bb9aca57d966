namespace Vorlik.Game.Localization;

/// <summary>A component whose words are on screen while the player picks another language.</summary>
public interface IFollowsLanguage
{
    void UpdateText();
}
