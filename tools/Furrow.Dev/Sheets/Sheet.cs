using Furrow.Desktop.Drawing;
using SkiaSharp;

namespace Furrow.Dev.Sheets;

/// <summary>A grid of captioned views of the middle of the stage.</summary>
internal sealed class Sheet(int columns, int rows, int cell) : IDisposable
{
    private static readonly SKColor[] Lawn = [SKColor.Parse("#CDD083"), SKColor.Parse("#C0C675")];

    private readonly SKBitmap bitmap = new(columns * cell, rows * cell);

    /// <summary>Draws the stage as it stands into a cell, with the world's origin a little below the middle.</summary>
    public void Take(int column, int row, string caption, float zoom = 1)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(column * cell, row * cell);
        canvas.ClipRect(SKRect.Create(cell, cell));
        canvas.Clear(Lawn[(column + row) % 2]);

        var painter = new SkiaPainter(canvas);
        var pen = new Vector2(6, 14);
        foreach (var character in caption.EnumerateRunes())
        {
            painter.Glyph(character, pen, 16, halo: false, Matrix3x2.Identity, Rgba.Black);
            pen.X += painter.Advance(character) * 16;
        }
        canvas.Translate(cell / 2f, cell * 0.68f);
        canvas.Scale(zoom);
        canvas.Translate(-View.Size.X / 2, -View.Size.Y / 2);
        Stage.Draw(new SkiaPainter(canvas));
    }

    public void Save(string file) => SkiaPainter.SavePng(file, bitmap);

    public void Dispose() => bitmap.Dispose();
}
