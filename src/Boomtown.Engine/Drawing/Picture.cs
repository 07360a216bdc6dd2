namespace Boomtown.Engine;

/// <summary>What an image shows: a <see cref="Sprite"/> or a <see cref="Plate"/>.</summary>
public abstract class Picture
{
    private protected Picture()
    {
    }
}

/// <summary>A rounded rectangle of any size, in its image's tint.</summary>
public sealed class Plate(float radius) : Picture
{
    public static Plate Square { get; } = new(0);

    public float Radius => radius;

    /// <summary>The height of a darker edge underneath, which with a gloss on top makes it look like a key.</summary>
    public float Lip { get; init; }

    /// <summary>Above 0, only a line of this width along the edge is drawn.</summary>
    public float Ring { get; init; }
}
