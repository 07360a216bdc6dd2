/*
 * Turns the drawing of widgets into Skia calls on one canvas. Paint sets the clip and the matrix
 * and then calls the widget's Draw, which is handed this painter for its plates, sprites and text.
 * All drawing shares one paint, which Brush sets up anew before each use. Sprites are rasterized
 * once for each size in pixels and kept until Dispose, which also disposes of the canvas.
 */
using System.Numerics;
using SkiaSharp;

namespace Boomtown.Engine;

/// <summary>Draws one widget at a time, in that widget's own units.</summary>
/// <param name="scale">Pixels to a stage unit.</param>
internal sealed class Painter(SKCanvas canvas, float scale) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), SKImage> rasters = [];
    private Matrix3x2 matrix;

    public void Paint(Widget widget, Matrix3x2 toPixels, Rect clip)
    {
        matrix = toPixels;
        canvas.Save();
        // The clip is in pixels, so it has to be set before the matrix, which would otherwise
        // transform it as well.
        canvas.ClipRect(ToSkia(clip));
        // Skia takes the matrix row by row with the translation at the end of each row, so M21
        // comes before M12.
        canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        widget.Draw(this);
        canvas.Restore();
    }

    public void Clear(Rect pixels, Color color) => canvas.DrawRect(ToSkia(pixels), Brush(color));

    public void Clip(Rect box) => canvas.ClipRect(ToSkia(box));

    /// <param name="sink">How far a plate with a lip is pressed down onto it.</param>
    public void DrawPlate(Plate plate, Rect box, Color color, float sink = 0)
    {
        // A line is centred on its path, so the path is moved in by half the width to keep the
        // ring inside the box. A ring of 4 on a box 100 wide follows a path from 2 to 98 and
        // covers 0 to 100.
        if (plate.Ring > 0)
        {
            RoundRect(box.Inflate(-plate.Ring / 2), plate.Radius - plate.Ring / 2, Brush(color, plate.Ring));
        }
        else if (plate.Lip > 0)
        {
            // Sinking lowers the top while the bottom stays. With a height of 60, a lip of 6 and a
            // sink of 4, the body spans 4 to 60 and the face 4 to 58, so 2 of the lip still show.
            var body = box with { Y = box.Y + sink, Height = box.Height - sink };
            var face = body with { Height = box.Height - plate.Lip };
            var gloss = face.Inflate(-5) with { Height = Math.Min(face.Height * 0.42f, 36) };
            RoundRect(body, plate.Radius, Brush(color.Mix(Color.Black, 0.24f)));
            RoundRect(face, plate.Radius, Brush(color));
            RoundRect(gloss, plate.Radius - 4, Brush(color.Mix(Color.White, 0.15f)));
        }
        else
        {
            RoundRect(box, plate.Radius, Brush(color));
        }
    }

    public void DrawSprite(Sprite sprite, Rect box, Color tint)
    {
        var raster = Raster(sprite, box);
        // Modulate multiplies each channel by the tint, so white would change nothing and needs no
        // filter.
        using var filter = tint == Color.White ? null : SKColorFilter.CreateBlendMode(ToSkia(tint), SKBlendMode.Modulate);
        Brush(Color.White).ColorFilter = filter;
        if (matrix.M11 == scale && matrix.M22 == scale)
        {
            // Neither turned nor scaled: a plain copy onto whole pixels is both the sharpest and the fastest.
            var pixels = box.Transformed(matrix).Round();
            canvas.ResetMatrix();
            canvas.DrawImage(raster, pixels.X, pixels.Y, SKSamplingOptions.Default, paint);
        }
        else
        {
            canvas.DrawImage(raster, ToSkia(box), Smooth, paint);
        }

        // Brush leaves the filter alone, so without this the tint would carry over to the next
        // plate or text.
        paint.ColorFilter = null;
    }

    /// <summary>
    /// Half of a stroke lies inside the letter's edge, so the width is doubled to reach outline
    /// units outwards. At 0 the letters are filled.
    /// </summary>
    public void DrawText(TextRun run, Color color, float outline = 0) => canvas.DrawText(
        run.Text, run.Origin.X, run.Origin.Y, SKTextAlign.Left, Typeface.Of(run.Style.Bold).At(run.Size, run.Squeeze), Brush(color, 2 * outline));

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        paint.Dispose();
        canvas.Dispose();
    }

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    private static SKColor ToSkia(Color color)
    {
        var (red, green, blue, alpha) = color.ToBytes();
        return new SKColor(red, green, blue, alpha);
    }

    private SKPaint Brush(Color color, float lineWidth = 0)
    {
        paint.Color = ToSkia(color);
        paint.IsStroke = lineWidth > 0;
        paint.StrokeWidth = lineWidth;
        return paint;
    }

    private void RoundRect(Rect box, float radius, SKPaint brush) => canvas.DrawRoundRect(ToSkia(box), radius, radius, brush);

    private SKImage Raster(Sprite sprite, Rect box)
    {
        var key = (sprite, Width: ToPixels(box.Width), Height: ToPixels(box.Height));
        if (!rasters.TryGetValue(key, out var raster))
        {
            using var bitmap = sprite.Rasterize(key.Width, key.Height);
            rasters[key] = raster = SKImage.FromBitmap(bitmap);
        }

        return raster;
    }

    /// <summary>
    /// At least 1, so that a very thin box still gets a bitmap with pixels.
    /// </summary>
    private int ToPixels(float units) => Math.Max(1, (int)MathF.Round(units * scale));
}
