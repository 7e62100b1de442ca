namespace Pelora.Engine.Hosting;

/// <summary>Finds the files that the build made from <c>assets/</c>: compiled pictures, sounds and videos.</summary>
public static class AssetFolder
{
    private static readonly Lazy<string> Folder = new(Locate);

    public static string Root => Folder.Value;

    /// <summary>Where the build puts what it makes of <c>content/</c>, for the local server to deliver.</summary>
    public static string ServedContent => Path.GetFullPath(Path.Combine(Root, "..", "served"));

    /// <summary>The full path of an asset, given with its extension and relative to the folder.</summary>
    public static string PathOf(string asset) => Path.Combine(Root, asset);

    // Beside a published program, or in the build's output root, where all projects share one copy.
    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("The app's assets folder is missing; build the app again.");
    }
}
