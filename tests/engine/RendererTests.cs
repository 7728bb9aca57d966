/*
 * Checks that the renderer repaints what changed and nothing more, and that its cache holds the
 * bitmaps it should. The renderer tests tick a headless game and draw it into a bitmap through
 * Draw, whose result lists the repainted areas: an empty list means nothing was touched. The cache
 * tests call BitmapCache directly with a CountedPicture, which counts how often it is painted.
 */
using SkiaSharp;

namespace Vorlik.Tests;

public class RendererTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 777)]
    public void Repainting_what_changed_gives_the_same_picture_as_drawing_all(int width, int height)
    {
        Node hero = Kit.Picture("figures/hero-0", 120), coin = Kit.Picture("figures/coin", 90).At(30, 20);
        Node text = Kit.Field(Ink.Bright(30), 200, 50, "Ågjy").At(0, -100).Out(out Label label);
        using HeadlessGame game = new HeadlessGame().Showing(Kit.Stage(Palette.Navy, hero, coin, text));
        // This bitmap and its renderer live through all the changes, so an area wrongly left alone
        // stays visible in the comparison.
        using var kept = new SKBitmap(width, height);
        using var renderer = new Renderer();
        // Applied in order, each on top of the ones before. The first changes nothing, since the
        // first drawing has to paint everything anyway.
        Action[] changes =
        [
            () => { },
            () => hero.At(-47.3f, 21.6f),
            () => hero.SiblingIndex = 2,
            () => label.Text = "Other",
            () => coin.Hide(),
            () => hero.Opacity = 0.5f,

            // Changes far apart are repainted together, in one pass.
            () =>
            {
                hero.At(150, 300);
                label.Text = "Both";
                coin.Show();
            },
        ];

        foreach (Action change in changes)
        {
            change();
            game.Tick();
            Assert.NotEmpty(Draw(renderer, game, kept));
            // Without a tick or a change in between, a second drawing must find nothing to do.
            Assert.Empty(Draw(renderer, game, kept));

            using var fresh = new SKBitmap(width, height);
            // A new renderer has no earlier frame to build on, so it draws the whole picture,
            // which serves as the reference.
            using var other = new Renderer();
            Draw(other, game, fresh);
            Assert.True(fresh.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()));
        }
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("backdrops/desk", true)]
    [InlineData("kit/rays", false)]
    public void Nothing_under_an_opaque_sheet_or_picture_over_the_whole_screen_is_painted_again(string? art, bool hides)
    {
        Node hero = Kit.Picture("figures/hero-0", 120);
        Node sheet = Canvas.FullScreen("Sheet", Order.Adverts).With(art is null
            ? new Image { Color = Palette.Navy }
            : new Image { Sprite = Art.Get(art), KeepsAspect = false });
        using HeadlessGame game = new HeadlessGame().Showing(Kit.Stage(Palette.Navy, hero, sheet));
        using var kept = new SKBitmap(540, 960);
        using var renderer = new Renderer();

        // Whether a picture has clear pixels is known once it has been painted.
        for (int frame = 0; frame < 2; frame++)
        {
            game.Tick();
            Draw(renderer, game, kept);
        }

        // The figure moves beneath the sheet. If the sheet hides everything, nothing may be
        // repainted; with a picture that lets it through, something must be.
        hero.At(40, 40);
        game.Tick();
        Assert.Equal(hides, Draw(renderer, game, kept).Count == 0);

        // The move skipped under the sheet must not be forgotten: once the sheet is gone, the
        // screen has to be painted.
        sheet.Hide();
        game.Tick();
        Assert.NotEmpty(Draw(renderer, game, kept));
    }

    [Fact]
    public void Every_frame_of_every_picture_draws_something()
    {
        using var bitmap = new SKBitmap(24, 24);
        using var canvas = new SKCanvas(bitmap);

        // The name is passed as the message, so a failure tells which picture is blank.
        Assert.All(Art.Library.Names(), name =>
        {
            canvas.Clear();
            foreach (Sprite frame in Art.Frames(name))
                frame.Draw(canvas, new Vector2(24));
            Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0), name);
        });
    }

    [Fact]
    public void A_new_scene_holds_the_bitmaps_of_its_own_pictures_alone()
    {
        using var game = new HeadlessGame();
        game.App = game.App with
        {
            Persistent = () => new Node(),
            Scenes =
            [
                new("Desk", () => new Node().Holding(Kit.Stage(Palette.Navy, Kit.Picture("backdrops/desk", 900)))),
                new("Hero", () => new Node().Holding(Kit.Stage(Palette.Navy, Kit.Picture("figures/hero-0", 120)))),
            ],
        };
        game.Start("Desk").Tick();
        using var target = new SKBitmap(1080, 1920);
        using var renderer = new Renderer();
        Draw(renderer, game, target);
        long desk = renderer.BitmapBytes;

        game.Enter("Hero");
        Draw(renderer, game, target);

        // At least one byte, as the figure has a bitmap; at most a tenth, which would be exceeded
        // if the much larger backdrop were still held.
        Assert.InRange(renderer.BitmapBytes, 1, desk / 10);
    }

    [Fact]
    public void The_bitmaps_of_what_is_on_the_screen_stay_and_those_of_the_last_scene_go_before_new_ones_come()
    {
        // A screen so small that the backdrop alone is over the budget, and so is each scene.
        const int screenPixels = 64 * 64;
        using var cache = new BitmapCache();
        var backdrop = new CountedPicture(cache);
        Show(backdrop, new Vector2(1200));
        int paints = backdrop.Paints;

        var lastScene = new CountedPicture(cache);
        // A new size each time, 8, 16 and 24, asks for a new bitmap in every frame and so presses
        // on the budget while the backdrop is on screen.
        for (int frame = 1; frame <= 3; frame++)
            Show(backdrop, new Vector2(1200), (lastScene, new Vector2(8 * frame)));
        Show(backdrop, new Vector2(1200));
        Assert.Equal(paints, backdrop.Paints);

        var scene = new CountedPicture(cache);
        Show(scene, new Vector2(1100));
        // The old backdrop takes 1200 * 1200 * 4 = 5,760,000 bytes, more than the limit of
        // 4,840,000, so it must have been released before this picture was painted.
        Assert.True(scene.BytesBefore < 1100 * 1100 * 4, "the last scene's backdrop went first");

        void Show(CountedPicture kept, Vector2 size, (CountedPicture Picture, Vector2 Size)? added = null)
        {
            cache.BeginFrame(screenPixels);
            // Announced before the added picture is fetched, so that making room for that one does
            // not cost the bitmap still needed in this frame.
            cache.Keep(kept, size, 1);
            if (added is var (picture, addedSize))
                cache.Get(picture, addedSize, 1);
            cache.Get(kept, size, 1);
        }
    }

    [Fact]
    public void What_a_frame_lacks_is_painted_side_by_side_once_each_and_as_it_would_be_alone()
    {
        // The strips of one tall picture share its unpacked commands while they are painted at once.
        Sprite[] strips = [.. Art.Get("map/district-10").Strips(96)];
        using var cache = new BitmapCache();
        var counted = new CountedPicture(cache);
        cache.BeginFrame(Screen.Width * Screen.Height);
        // The counted picture is listed twice with the same size and scale, and must be painted
        // once.
        cache.PaintAll([
            .. strips.Select(strip => ((IPicture)strip, strip.Size, 0.5f)),
            (counted, new Vector2(64), 1),
            (counted, new Vector2(64), 1),
        ]);
        Assert.Equal(1, counted.Paints);
        // Four bytes a pixel for each strip's bitmap, plus 64 * 64 * 4 = 16,384 for the counted
        // picture, listed twice but held once.
        Assert.Equal(strips.Sum(strip => Bytes(cache.Get(strip, strip.Size, 0.5f))) + 64 * 64 * 4, cache.Bytes);

        foreach (Sprite strip in strips)
        {
            // Painted in a cache of its own, with no other strip at work, to compare with the one
            // painted among the others.
            using var alone = new BitmapCache();
            using SKBitmap painted = SKBitmap.FromImage(cache.Get(strip, strip.Size, 0.5f));
            using SKBitmap single = SKBitmap.FromImage(alone.Get(strip, strip.Size, 0.5f));
            Assert.True(painted.GetPixelSpan().SequenceEqual(single.GetPixelSpan()), strip.Name);
        }

        cache.Get(counted, new Vector2(64), 1);
        Assert.Equal(1, counted.Paints);

        static long Bytes(SKImage image) => 4L * image.Width * image.Height;
    }

    /// <summary>
    /// The canvas is new at each call, so whatever carries over between frames is in the renderer
    /// and the target bitmap.
    /// </summary>
    static IReadOnlyList<SKRectI> Draw(Renderer renderer, HeadlessGame game, SKBitmap target)
    {
        using var canvas = new SKCanvas(target);
        return renderer.Draw(game.Run, canvas, target.Info.Size);
    }

    /// <summary>
    /// Draws nothing; it notes that it was asked to.
    /// </summary>
    sealed class CountedPicture(BitmapCache cache) : IPicture
    {
        int paints;

        public int Paints => paints;

        /// <summary>What the cache held when this was last painted.</summary>
        public long BytesBefore { get; private set; }

        public Box Extent(Vector2 size) => new(Vector2.Zero, size);

        public void Paint(SKCanvas canvas, Vector2 size)
        {
            BytesBefore = cache.Bytes;
            // Atomic, since pictures painted side by side may be on several threads, and a lost
            // count would hide a second painting.
            Interlocked.Increment(ref paints);
        }
    }
}
