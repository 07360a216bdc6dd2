namespace Boomtown.AssetMaker.Portraits;

/// <summary>The build of a face: how far the whole head is stretched sideways, and the curve from ear to chin.</summary>
internal sealed record Jaw(double Width, int CheekX, int CheekY, int ChinX, int ChinY)
{
    public static readonly Jaw Oval = new(1, 23, 17, 12, 28);
    public static readonly Jaw Round = new(1.07, 26, 18, 14, 27);
    public static readonly Jaw Square = new(1.03, 23, 25, 22, 29);
    public static readonly Jaw Heart = new(0.99, 23, 16, 7, 28);
    public static readonly Jaw Slim = new(0.91, 23, 21, 13, 31);
    public static readonly Jaw Plump = new(1.08, 32, 21, 17, 30);

    /// <summary>Continues a path from the ear on the right, round the chin, to the ear on the left.</summary>
    public string Curve => $"C{CheekX} {CheekY} {ChinX} {ChinY} 0 {ChinY}C{-ChinX} {ChinY} {-CheekX} {CheekY} -23 0";
}
