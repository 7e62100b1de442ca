using Svg.Skia;

namespace Pelora.ArtCompiler;

/// <summary>Mirrors the assets into the build's output, with each SVG turned into a Skia picture that loads at once.</summary>
internal static class AssetCompiler
{
    private static readonly string[] Shipped = [".svg", ".ogg", ".mp4"];

    /// <summary>Brings <paramref name="output"/> up to date; false when a file could not be compiled.</summary>
    /// <param name="leaveOut">A folder under <paramref name="sources"/> that is not mirrored.</param>
    public static bool Run(string sources, string output, string? leaveOut = null)
    {
        Directory.CreateDirectory(output);
        var sourceOf = Directory.EnumerateFiles(sources, "*", SearchOption.AllDirectories)
            .Where(file => Shipped.Contains(Path.GetExtension(file)))
            .Where(file => leaveOut is null || !file.StartsWith(leaveOut + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .ToDictionary(file => Path.GetFullPath(Path.Combine(output, TargetName(Path.GetRelativePath(sources, file)))));

        foreach (var stale in Directory.GetFiles(Path.GetFullPath(output), "*", SearchOption.AllDirectories).Except(sourceOf.Keys))
        {
            File.Delete(stale);
        }

        var failures = sourceOf.AsParallel()
            .Where(pair => File.GetLastWriteTimeUtc(pair.Key) != File.GetLastWriteTimeUtc(pair.Value))
            .Count(pair => !TryCompile(pair.Value, pair.Key));
        return failures == 0;
    }

    private static string TargetName(string source) => IsPicture(source) ? Path.ChangeExtension(source, ".skp") : source;

    private static bool IsPicture(string file) => Path.GetExtension(file) == ".svg";

    private static bool TryCompile(string source, string target)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllBytes(target, IsPicture(source) ? Serialise(source) : File.ReadAllBytes(source));
            File.SetLastWriteTimeUtc(target, File.GetLastWriteTimeUtc(source));
            return true;
        }
        catch (PictureFault fault)
        {
            Console.Error.WriteLine(fault.Message);
            return false;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{Path.GetFullPath(source)}: error ART1: {error.Message}");
            return false;
        }
    }

    private static byte[] Serialise(string source)
    {
        if (ContentChecks.OfPicture(source) is [var first, ..] faults)
        {
            faults.Skip(1).ToList().ForEach(Console.Error.WriteLine);
            throw new PictureFault(first);
        }

        using var svg = new SKSvg();
        if (svg.Load(source) is not { CullRect.IsEmpty: false } picture)
        {
            throw new InvalidDataException("The file holds no picture with a size.");
        }

        using var data = picture.Serialize();
        return data.ToArray();
    }
}

/// <summary>A picture that breaks the rules of pictures; its message is a whole line for the build's output.</summary>
internal sealed class PictureFault(string line) : Exception(line);
