/*
 * Reads build properties from the assembly's metadata attributes; static initializers do it once,
 * for all the settings together.
 */
using System.Reflection;

namespace Assets.Scripts;

/// <summary>The MSBuild properties of the same names. Their defaults are in Directory.Build.props.</summary>
public static class BuildSettings
{
    public static string WebTimeUrl { get; } = Read(nameof(WebTimeUrl));

    public static string AdsGameId { get; } = Read(nameof(AdsGameId));

    /// <summary>
    /// Must parse as True or False; an empty value throws.
    /// </summary>
    public static bool DebugButtons { get; } = bool.Parse(Read(nameof(DebugButtons)));

    internal static string SavePassword { get; } = Read(nameof(SavePassword));

    /// <summary>
    /// Single throws unless exactly one attribute has this key, and the whole class then fails to
    /// initialize.
    /// </summary>
    private static string Read(string name) =>
        typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == name).Value ?? "";
}
