namespace Vorlik.Engine;

/// <summary>Takes the presses on its node and on those under it that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Every tick while the press lasts.</summary>
    void OnPointerHeld(PointerEvent pointer) { }

    /// <summary>The press has ended, or a drag handler further up has taken it over.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, when the pointer was released where it was pressed.</summary>
    void OnTap(PointerEvent pointer) { }

    void OnHover(bool hovered) { }
}
