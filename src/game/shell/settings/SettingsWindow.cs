/*
 * Treats two sliders as on/off switches for sound and music, and a checkbox as the advert choice.
 * A button handler stores its slider's state as a flag, applies it to the audio players and
 * redraws the slider from the same value. Each opening applies the stored flags again, so that
 * window and audio match what was saved. Construct must run before the first opening, which asks
 * the ad service for the choice.
 */
using Vorlik.Services.Ads;

namespace Vorlik.Game.Shell;

/// <summary>Switches the effects, the music and personalised adverts. Each choice holds at once.</summary>
public sealed class SettingsWindow : Window
{
    IAdsService _adsService = null!;

    /// <summary>On while personalised adverts are allowed.</summary>
    public Toggle? Checkbox { get; init; }

    public required Slider MusicSlider { get; init; }
    public required Slider SoundSlider { get; init; }
    public required Image MusicThumbler { get; init; }
    public required Image SoundThumbler { get; init; }
    public required Sprite ThumblerOn { get; init; }
    public required Sprite ThumblerOff { get; init; }
    public Sprite? ThumblerOnPressed { get; init; }
    public Sprite? ThumblerOffPressed { get; init; }

    /// <summary>The panel, which takes <see cref="ShortSize"/> at every opening.</summary>
    public Node? Transform { get; set; }

    public Vector2 ShortSize { get; init; }

    public void Construct(IAdsService adsService) => _adsService = adsService;

    public void CheckOnEnable()
    {
        ApplySound(SoundSwitches.IsSoundOn);
        ApplyMusic(SoundSwitches.IsMusicOn);
        Checkbox?.IsOn = !_adsService.IsNonPersonalized();
    }

    public void SoundButton() => ApplySound(Store(SoundSwitches.SoundKey, SoundSlider));

    public void MusicButton() => ApplyMusic(Store(SoundSwitches.MusicKey, MusicSlider));

    /// <summary>
    /// True allows personalised adverts. The choice is stored inverted and the adverts are
    /// requested again, which needs the ad blocks to exist already.
    /// </summary>
    public void CheckNonPesonilized(bool Var) => _adsService.ChoosePersonalized(Var);

    protected override void OnShown()
    {
        base.OnShown();
        Transform?.Sized(ShortSize.X, ShortSize.Y).At(0, 0);
        CheckOnEnable();
    }

    /// <summary>
    /// Anything but zero counts as on: 0.3 is stored as true, and Show then moves the slider to 1.
    /// </summary>
    bool Store(string key, Slider slider)
    {
        Prefs.SetFlag(key, slider.Value != 0);
        return slider.Value != 0;
    }

    void ApplySound(bool on)
    {
        // Both calls take true as mute, hence the negation.
        Sounds.instance?.SoundTurnOn(!on);
        DialogSounds.SoundOff(!on);
        Show(SoundSlider, SoundThumbler, on);
    }

    void ApplyMusic(bool on)
    {
        Music.SoundOff(!on);
        Show(MusicSlider, MusicThumbler, on);
    }

    void Show(Slider slider, Image thumbler, bool on)
    {
        slider.Value = on ? 1 : 0;
        thumbler.Sprite = on ? ThumblerOn : ThumblerOff;
        slider.Node.GetInParents<Button>()?.Sprites = new(Pressed: on ? ThumblerOnPressed : ThumblerOffPressed);
    }
}
