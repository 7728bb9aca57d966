/*
 * Draws the game's own adverts, as a banner at the bottom edge or as a full-screen poster. A
 * full-screen advert derives its colour, poster and slogan from one serial number. When the spot
 * is a video, the countdown's dial and number are stored in the spot while they are built, so that
 * they can be updated later; otherwise the logo takes that place.
 */
using SkiaSharp;
using Vorlik.Services.Local;

namespace Vorlik.Game.Scenes;

/// <summary>The adverts that the city's own businesses run.</summary>
sealed class HouseAdverts : IAdvertDesigns
{
    /// <summary>
    /// The index here also selects the poster and the slogan, so a fourth colour needs
    /// "adverts/poster-3" and "Slogan.3" as well.
    /// </summary>
    static readonly IReadOnlyList<SKColor> Grounds = [new(0x37, 0x91, 0x38), Palette.Navy, new(0xe0, 0x5a, 0x94)];

    // The poster floats rather than turns, a pixel at a time: a turned picture is the dearest thing there is to
    // draw, and the advert stays up for as long as the player likes.
    static readonly Clip Float =
        new(3, t => Pose.Rest.Moved(0, MathF.Round(6 * MathF.Sin(t * MathF.Tau)))) { Loops = true };

    /// <summary>
    /// Half the difference centres the banner in its room: one that is 20 lower than BannerRoom is
    /// raised by 10. It lies one layer below the full-screen advert.
    /// </summary>
    public Node Banner(Vector2 size) => Canvas.FullScreen("Banner", Order.Adverts - 1).Holding(
        Picture("adverts/banner", size.X, size.Y).Pinned(Anchors.Bottom, 0, (size.Y - BannerRoom) / 2).Holding(
            Field(Ink.Dark(18), 208, 44).With(Words("Banner")).Pinned(Anchors.Right, -8)));

    public Node FullScreen(AdvertSpot spot, int serial)
    {
        // Motifs take turns: with three grounds, serials 3, 4 and 5 give 0, 1 and 2 again. The
        // serial must not be negative, as the remainder would be too.
        int motif = serial % Grounds.Count;
        return Canvas.FullScreen("Advert", Order.Adverts).With(new HitArea(), new Image { Color = Grounds[motif] })
            .Holding(
                new Node("Rays") { Opacity = 0.3f }.At(0, -96).Holding(Picture("kit/rays", 1160)),
                Picture($"adverts/poster-{motif}", 444).At(0, -96).Looping(Float),
                Field(Ink.Bright(42) with { Wrap = true }, 476, 160).With(Words($"Slogan.{motif}")).At(0, 232),
                Plate("kit/pill", 16, 8, FittedField(Ink.Bright(18), 240, 32).With(Words("Tag", upperCase: true)))
                    .Pinned(Anchors.TopLeft, 24, 32),
                RoundButton("close", spot.Close, 56, "red").Pinned(Anchors.TopRight, -24, 24),
                spot.IsVideo ? Countdown(spot) : Picture("brand/logo", 240, 112).Pinned(Anchors.Bottom, 0, -32));
    }

    static AdvertText Words(string key, bool upperCase = false) => new() { Key = key, UpperCase = upperCase };

    static Node Countdown(AdvertSpot spot)
    {
        spot.Dial = new Image { Sprite = Art.Get("kit/ring"), Color = Palette.Yellow, Fill = Image.FillKind.Radial };
        Node number = Field(Ink.Bright(32), 48, 48);
        spot.Countdown = number.Get<Label>();
        return Plate("kit/pill", 24, 12,
                new Node("Dial").Sized(72, 72).With(spot.Dial).Holding(number),
                Field(Ink.Bright(22) with { Wrap = true }, 264, 72).With(Words("Watch")),
                Picture("icons/gift", 64).Looping(Motion.Beat))
            .Pinned(Anchors.Bottom, 0, -40);
    }
}
