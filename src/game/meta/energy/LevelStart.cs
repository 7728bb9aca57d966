namespace Vorlik.Game.Meta;

/// <summary>Every start and restart of a story level costs a point of energy.</summary>
public static class LevelStart
{
    /// <summary>Begins a level, or opens the offer when there is no energy left.</summary>
    /// <param name="prepare">What must happen only if the level begins, such as moving the level cursor.</param>
    public static void TryBegin(Window? energyOffer, Action? prepare = null)
    {
        // Endless energy fills the cups when it begins, so it needs no exception here.
        if (CharacterResources.GetEnergy() > 0)
            Begin(prepare);
        else
            energyOffer?.OpenWindow();
    }

    /// <summary>Begins a level whether or not there is a point to take.</summary>
    public static void Begin(Action? prepare = null)
    {
        prepare?.Invoke();
        CharacterResources.DecEnergy(1);
        Energy.instance?.AddRemainTime();
        Ads.Show(scenes => scenes.Game);
    }
}
