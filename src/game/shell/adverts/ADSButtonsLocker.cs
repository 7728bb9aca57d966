namespace Vorlik.Game.Shell;

/// <summary>Lets a video button be pressed only while its reward would be of use.</summary>
public sealed class ADSButtonsLocker : Component
{
    public enum ButtonType
    {
        Default,
        Energy,
        Hint,
        Play,
        CoinsInStore,
    }

    public Button? AdButton { get; set; }
    public ButtonType Type { get; init; }

    /// <summary>Frees a button that offers a video in place of something that the player cannot afford.</summary>
    public static void SimpleChecker(Button? adBtn)
    {
        if (StartscreenButtons.HideAdWindowsStatic)
            adBtn?.Interactable = true;
    }

    public static int LevelStructFunction() => GameSystem.LevelStructFunction();

    public void SimpleChecker() => AdButton?.Interactable = Type switch
    {
        ButtonType.Default => true,
        ButtonType.Energy => CharacterResources.GetEnergy() != CharacterResources.MaxEnergy,
        ButtonType.Hint => Prefs.GetInt(Hint.KeyOf(LevelStructFunction()), 0, 0, int.MaxValue)
            < TerrainMatrix.instance?.LevelStruct.TurnsInHintPanel.Length,
        ButtonType.Play when StartscreenButtons.HideAdWindowsStatic && CharacterResources.GetEnergy() == 0 => false,
        _ => AdButton.Interactable,
    };

    protected override void OnShown() => SimpleChecker();
}
