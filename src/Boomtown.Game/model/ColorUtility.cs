using System.Globalization;

namespace Assets.Scripts.Varnok;

public static class ColorUtility
{
    /// <param name="hex">Red, green, blue and, if it is there, alpha, as in "#3872AAFF".</param>
    public static Color HexToColor(string hex)
    {
        string digits = hex.Replace("0x", "").Replace("#", "");
        return new ByteColor(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : byte.MaxValue);

        byte Channel(int index) => byte.Parse(digits.AsSpan(2 * index, 2), NumberStyles.AllowHexSpecifier);
    }

    /// <param name="correctionFactor">From -1 for black to 1 for white.</param>
    public static ByteColor ChangeColorBrightness(ByteColor color, float correctionFactor)
    {
        return new ByteColor(Correct(color.R), Correct(color.G), Correct(color.B));

        byte Correct(float channel) =>
            (byte)(correctionFactor < 0 ? channel * (1 + correctionFactor) : (255 - channel) * correctionFactor + channel);
    }
}
