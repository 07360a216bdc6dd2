using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Boomtown.Engine;

/// <summary>A named SVG picture. It is read when it is first needed.</summary>
public sealed class Sprite(string name, Func<Stream> open) : Picture
{
    private readonly Lazy<SKPicture> drawing = new(() => Load(open));

    public string Name => name;

    /// <summary>Its native size in stage units.</summary>
    public Vector2 Size => new(Drawing.CullRect.Width, Drawing.CullRect.Height);

    private SKPicture Drawing => drawing.Value;

    /// <summary>Starts reading it on another thread. The first sprite of a process takes a third of a second.</summary>
    public void Prefetch() => Task.Run(() => Drawing);

    /// <summary>The picture as rows of blue, green, red and alpha bytes, premultiplied.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var bitmap = Rasterize(width, height);
        return bitmap.Bytes;
    }

    internal SKBitmap Rasterize(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Drawing);
        bitmap.SetImmutable();
        return bitmap;
    }

    // Recorded anew, so that the parsed document, which is far larger than its drawing, can go.
    private static SKPicture Load(Func<Stream> open)
    {
        using var stream = open();
        using var svg = new SKSvg();
        var parsed = svg.Load(stream) ?? throw new InvalidDataException("A sprite is not an SVG picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
