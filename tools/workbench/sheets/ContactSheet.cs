using SkiaSharp;
using Vorlik.Game;

namespace Vorlik.Workbench;

/// <summary>Captioned pictures laid out in rows, like words on a page.</summary>
sealed class ContactSheet(int width, SKColor paper)
{
    const float Gap = 12, CaptionHeight = 18;

    static readonly TextStyle Caption = new(new Font("plain"), 12) { Color = SKColors.Black };

    readonly List<Action<SKCanvas>> cells = [];
    Vector2 pen = new(Gap);
    float bottom;

    /// <param name="paint">Draws between the origin and <paramref name="size"/>.</param>
    public void Add(string caption, Vector2 size, Action<SKCanvas> paint)
    {
        TextBlock text = GameApp.Definition.Typesetter.Set(caption, Caption, Screen.Size);
        float room = MathF.Ceiling(MathF.Max(size.X, text.Size.X));
        if (pen.X + room + Gap > width)
            BreakRow();

        Vector2 corner = pen;
        cells.Add(canvas =>
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(corner.X, corner.Y));
            text.Draw(canvas);
            canvas.Translate(0, CaptionHeight);
            paint(canvas);
        });
        pen.X += room + Gap;
        bottom = MathF.Max(bottom, MathF.Ceiling(corner.Y + CaptionHeight + size.Y + Gap));
    }

    public void BreakRow() => pen = new Vector2(Gap, bottom);

    /// <summary>
    /// Writes the sheet twice: the grey copy shows whether shapes are told apart without their colours.
    /// </summary>
    public void Save(string folder, string name)
    {
        using var bitmap = new SKBitmap(width, (int)bottom);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(paper);
        cells.ForEach(cell => cell(canvas));
        Png.Save(bitmap, Path.Combine(folder, $"{name}.png"));

        using SKBitmap grey = bitmap.Copy(SKColorType.Gray8);
        Png.Save(grey, Path.Combine(folder, $"{name}-grey.png"));
        Console.WriteLine(name);
    }
}
