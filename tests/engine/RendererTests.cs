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
        using var kept = new SKBitmap(width, height);
        using var renderer = new Renderer();
        Action[] changes =
        [
            () => { },
            () => hero.At(-47.3f, 21.6f),
            () => hero.SiblingIndex = 2,
            () => label.Text = "Other",
            () => coin.Hide(),
            () => hero.Opacity = 0.5f,
        ];

        foreach (Action change in changes)
        {
            change();
            game.Tick();
            Assert.NotEmpty(Draw(renderer, game, kept));
            Assert.Empty(Draw(renderer, game, kept));

            using var fresh = new SKBitmap(width, height);
            using var other = new Renderer();
            Draw(other, game, fresh);
            Assert.True(fresh.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()));
        }
    }

    [Fact]
    public void Every_frame_of_every_picture_draws_something()
    {
        using var bitmap = new SKBitmap(24, 24);
        using var canvas = new SKCanvas(bitmap);

        Assert.All(Art.Library.Names(), name =>
        {
            canvas.Clear();
            foreach (Sprite frame in Art.Frames(name))
                frame.Draw(canvas, new Vector2(24));
            Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0), name);
        });
    }

    [Fact]
    public void A_picture_that_stays_on_the_screen_keeps_its_bitmap_while_others_come_and_go()
    {
        // The backdrop alone is over the budget of so small a screen, so every new bitmap makes room.
        const int screenPixels = 64 * 64;
        var backdrop = new CountedPicture();
        using var cache = new BitmapCache();
        cache.Get(backdrop, new Vector2(1200), 1);
        cache.EndFrame(screenPixels);
        int paints = backdrop.Paints;

        for (int frame = 1; frame <= 3; frame++)
        {
            cache.Get(new CountedPicture(), new Vector2(8 * frame), 1);
            Assert.True(cache.MustMakeRoom(screenPixels));
            cache.Keep(backdrop, new Vector2(1200), 1);
            cache.EndFrame(screenPixels);
        }

        cache.Get(backdrop, new Vector2(1200), 1);
        Assert.Equal(paints, backdrop.Paints);
        Assert.False(cache.MustMakeRoom(screenPixels));
    }

    static IReadOnlyList<SKRectI> Draw(Renderer renderer, HeadlessGame game, SKBitmap target)
    {
        using var canvas = new SKCanvas(target);
        return renderer.Draw(game.Run, canvas, target.Info.Size);
    }

    sealed class CountedPicture : IPicture
    {
        int paints;

        public int Paints => paints;

        public Box Extent(Vector2 size) => new(Vector2.Zero, size);

        public void Paint(SKCanvas canvas, Vector2 size) => Interlocked.Increment(ref paints);
    }
}
