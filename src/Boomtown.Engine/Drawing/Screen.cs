using System.Numerics;
using SkiaSharp;

namespace Boomtown.Engine;

/// <summary>
/// The pixels of a window, with the stage whole, centred and undistorted in them. Each frame repaints only the
/// areas in which a widget appeared, changed, moved or went, which is what makes the game cheap to leave open.
/// </summary>
public sealed class Screen : IDisposable
{
    /// <summary>The most pixels that a screen holds: as many as an 8K display has.</summary>
    private const int MaxPixels = 7680 * 4320;

    private static readonly Color Margin = Color.Rgb(0x17122a);

    private readonly Stage stage;
    private readonly SKBitmap bitmap;
    private readonly Painter painter;
    private readonly Rect stageArea;
    private readonly Matrix3x2 toPixels;
    private readonly List<Layer> layers = [];
    private readonly HashSet<Layer> painted = [];
    private readonly List<Rect> damage = [];
    private bool invalid = true;

    internal Screen(Stage stage, int width, int height)
    {
        this.stage = stage;
        float scale = Math.Min(width / stage.Size.X, height / stage.Size.Y);
        stageArea = new Rect(0, 0, width, height).Fit(stage.Size).Round();
        toPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(stageArea.X, stageArea.Y);
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        painter = new Painter(new SKCanvas(bitmap), scale);
    }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    /// <summary>Rows of blue, green, red and alpha bytes, with no gaps between them.</summary>
    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>The size of the screen for a window of this many pixels: the same, or smaller in proportion.</summary>
    internal static (int Width, int Height) SizeFor(int width, int height)
    {
        double shrink = Math.Sqrt((double)width * height / MaxPixels);
        return shrink <= 1 ? (width, height) : (Math.Max(1, (int)(width / shrink)), Math.Max(1, (int)(height / shrink)));
    }

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, toPixels);

    /// <summary>Makes the next <see cref="Draw"/> repaint everything.</summary>
    public void Invalidate()
    {
        invalid = true;
        layers.Clear();
        painted.Clear();
    }

    /// <summary>Brings the pixels up to date.</summary>
    /// <returns>The areas that were repainted, in whole pixels.</returns>
    public IReadOnlyList<Rect> Draw()
    {
        layers.Clear();
        Collect(stage.Root, toPixels, stageArea);
        FindDamage();
        foreach (var area in damage)
            Repaint(area);
        return damage;
    }

    public void Dispose()
    {
        painter.Dispose();
        bitmap.Dispose();
    }

    internal Vector2 ToStage(Vector2 pixel) => (pixel - toPixels.Translation) / toPixels.M11;

    internal byte[] EncodePng()
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private void Collect(Widget widget, Matrix3x2 parentToPixels, Rect clip)
    {
        var matrix = widget.ToParent * parentToPixels;
        var box = new Rect(0, 0, widget.Size.X, widget.Size.Y);

        // The extra pixels hold the soft edge, and the move onto the pixel grid below.
        var area = box.Inflate(widget.Bleed).Transformed(matrix).Inflate(2).Round().Intersect(clip);
        if (area.IsEmpty)
            return;

        if (widget.Draws)
        {
            var sharp = matrix.M12 == 0 ? matrix with { Translation = Vector2.Round(matrix.Translation) } : matrix;
            layers.Add(new Layer(widget, widget.Revision, widget.Size, sharp, area));
        }

        if (widget.Clips)
            clip = clip.Intersect(box.Transformed(matrix).Round());
        matrix = Matrix3x2.CreateTranslation(widget.ContentShift) * matrix;
        foreach (var child in widget.ActiveWidgets)
            Collect(child, matrix, clip);
    }

    private void FindDamage()
    {
        damage.Clear();
        if (invalid)
            damage.Add(new Rect(0, 0, Width, Height));
        invalid = false;

        foreach (var layer in layers)
        {
            if (!painted.Remove(layer))
                AddDamage(layer.Area);
        }

        foreach (var gone in painted)
            AddDamage(gone.Area);
        painted.Clear();
        foreach (var layer in layers)
            painted.Add(layer);
    }

    private void AddDamage(Rect area)
    {
        for (int i = damage.Count - 1; i >= 0; i--)
        {
            if (!damage[i].Overlaps(area))
                continue;

            // The grown area may now touch ones already passed.
            area = area.Union(damage[i]);
            damage.RemoveAt(i);
            i = damage.Count;
        }

        damage.Add(area);
    }

    private void Repaint(Rect area)
    {
        int first = layers.Count - 1;
        while (first >= 0 && !layers[first].Covers(area))
            first--;
        if (first < 0)
            painter.Clear(area, Margin);

        for (int i = Math.Max(first, 0); i < layers.Count; i++)
        {
            if (layers[i].Area.Intersect(area) is { IsEmpty: false } part)
                painter.Paint(layers[i].Widget, layers[i].Matrix, part);
        }
    }

    /// <summary>One widget's drawing in one frame. Equal layers give equal pixels.</summary>
    private readonly record struct Layer(Widget Widget, int Revision, Vector2 Size, Matrix3x2 Matrix, Rect Area)
    {
        public bool Covers(Rect pixels) =>
            Area.Contains(pixels) && Matrix.M12 == 0 && Matrix3x2.Invert(Matrix, out var toWidget)
            && Widget.Covers(pixels.Transformed(toWidget).Inflate(-0.01f));

        public override int GetHashCode() => Widget.GetHashCode();
    }
}
