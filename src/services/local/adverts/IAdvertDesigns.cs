namespace Vorlik.Services.Local;

/// <summary>The looks of the house adverts. Each is a canvas; a serial number lets the motifs take turns.</summary>
public interface IAdvertDesigns
{
    Node Banner(Vector2 size);

    /// <summary>Covers and shields the screen, and links its controls to the spot.</summary>
    Node FullScreen(AdvertSpot spot, int serial);
}
