/*
 * Colours are held as floats, so that they can be mixed, and become bytes through ToBytes when
 * drawn. Bytes turn back into floats implicitly.
 */
namespace Boomtown.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>
    /// The weights add up to 1, so white gives 1; alpha is ignored.
    /// </summary>
    internal float Brightness => 0.3f * R + 0.59f * G + 0.11f * B;

    /// <param name="rgb">As in 0xffc93c.</param>
    public static Color Rgb(int rgb) => new ByteColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static implicit operator Color(ByteColor color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    public ByteColor ToBytes() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public Color Mix(Color other, float share) => new(
        float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    /// <summary>
    /// Clamped first, since a channel above 1 would not fit into a byte. 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}

public readonly record struct ByteColor(byte R, byte G, byte B, byte A = 255);
