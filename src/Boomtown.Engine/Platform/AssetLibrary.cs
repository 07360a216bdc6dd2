using System.Reflection;

namespace Boomtown.Engine;

/// <summary>The pictures and sounds embedded in an assembly, as "sprites/sheet/name" and "sounds/name".</summary>
public sealed class AssetLibrary
{
    private const string SpriteFolder = "sprites/";

    private readonly Dictionary<string, Func<Stream>> files;
    private readonly Dictionary<string, Sprite> sprites;

    public AssetLibrary(Assembly assembly)
    {
        // A build on Windows names resources with backslashes.
        files = assembly.GetManifestResourceNames().Order(StringComparer.Ordinal).ToDictionary(
            resource => resource.Replace('\\', '/'),
            Func<Stream> (resource) => () => assembly.GetManifestResourceStream(resource)!);
        sprites = files.Where(file => file.Key.StartsWith(SpriteFolder, StringComparison.Ordinal)).ToDictionary(
            file => file.Key[SpriteFolder.Length..],
            file => new Sprite(Path.GetFileName(file.Key), file.Value));
    }

    public Sprite? FindSprite(string path) => sprites.GetValueOrDefault(path);

    /// <summary>Every sprite in a folder; none when there is no such folder.</summary>
    public Sprite[] LoadSheet(string folder) =>
        [.. sprites.Where(sprite => sprite.Key == $"{folder}/{sprite.Value.Name}").Select(sprite => sprite.Value)];

    public SoundClip LoadSound(string name, bool loops = false) => new(name, loops, files["sounds/" + name]);
}
