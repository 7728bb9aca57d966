namespace Vorlik.Engine;

/// <summary>Something to tap. It shrinks a little under the finger, and its image can change with its state.</summary>
public class Button : HitArea, IPressHandler
{
    const float PressedScale = 0.95f;

    bool isHovered, isPressed;

    public event Action? Clicked;

    /// <summary>A button that cannot be pressed still shields what is under it.</summary>
    public bool Interactable { get; set { field = value; Dress(); } } = true;

    /// <summary>The image whose sprite is overridden by <see cref="Sprites"/>.</summary>
    public Image? Image { get; set; }

    public ButtonSprites Sprites { get; set { field = value; Dress(); } }

    /// <summary>The node that shrinks while the button is held, and is dimmed while it cannot be pressed.</summary>
    public Node? Face { get; set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Feel(isHovered, pressed: true);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Feel(isHovered, pressed: false);

    void IPressHandler.OnHover(bool hovered) => Feel(hovered, isPressed);

    void IPressHandler.OnTap(PointerEvent pointer)
    {
        if (Interactable)
            Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected internal override void OnShown() => Feel(hovered: false, pressed: false);

    void Feel(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        Dress();
    }

    void Dress()
    {
        Image?.Override = !Interactable ? Sprites.Disabled
            : isPressed ? Sprites.Pressed
            : isHovered ? Sprites.Highlighted
            : null;
        Face?.Pose = Interactable
            ? Pose.Rest.Scaled(isPressed ? PressedScale : 1)
            : Pose.Rest.Faded(Sprites.Disabled is null ? 0.55f : 1);
    }
}
