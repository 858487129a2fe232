namespace Strongroom.Engine;

/// <summary>
/// The game's read-only files: the "assets" folder beside the executable, or, when running from a
/// build tree, the nearest "assets" folder above it.
/// </summary>
public static class Assets
{
    static string? root;

    public static string Root
    {
        get => root ??= Locate();
        set => root = value;
    }

    /// <summary>The full path of an asset given by a slash path relative to the assets folder.</summary>
    public static string PathOf(string relative) => Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar));

    public static bool Exists(string relative) => File.Exists(PathOf(relative));

    public static string ReadText(string relative) => File.ReadAllText(PathOf(relative));

    static string Locate()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "fonts"))) return candidate;
        }
        throw new DirectoryNotFoundException($"No assets folder was found beside {AppContext.BaseDirectory} or above it.");
    }
}
