/*
 * Checks the content folders, packs each into a zip in the output folder, and writes a JSON
 * catalogue of the zips' names, sizes and SHA-256 hashes. Run sets the order: ContentChecks goes
 * over all the folders before anything is packed, Pack then builds or keeps each zip, and the
 * catalogue is made from the finished files. Videos are copied loose and are not in the catalogue.
 * A zip's write time carries state between runs, telling Pack whether its sources have changed.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Pelora.ArtCompiler;

/// <summary>Turns each folder of the content into a package, and writes the catalogue that a content server offers.</summary>
internal static class ContentPacker
{
    private const string Videos = "videos";
    private const string Catalog = "catalog.json";
    private const int Quality = 88;

    // With one date on every entry, the same sources give the same bytes, and nobody downloads an unchanged package again.
    private static readonly DateTimeOffset EntryDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Packs every folder, unless one holds a fault, which it tells instead; false then.</summary>
    public static bool Run(string sources, string output)
    {
        Directory.CreateDirectory(Path.Combine(output, Videos));
        var folders = Directory.GetDirectories(sources).Where(folder => Path.GetFileName(folder) != Videos).Order(StringComparer.Ordinal).ToList();
        var faults = folders.AsParallel().AsOrdered().SelectMany(ContentChecks.OfFolder).ToList();
        if (faults.Count > 0)
        {
            faults.ForEach(Console.Error.WriteLine);
            return false;
        }

        var packages = folders.AsParallel().AsOrdered().Select(folder => Pack(folder, output)).ToList();
        // Removes zips whose folder is gone. Except compares path strings, so Pack must build its
        // paths from this same output value.
        foreach (var stale in Directory.GetFiles(output, "*.zip").Except(packages))
        {
            File.Delete(stale);
        }

        var entries = packages.Select(zip => new
        {
            label = Path.GetFileNameWithoutExtension(zip),
            size = new FileInfo(zip).Length,
            sha256 = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(zip))),
        });
        File.WriteAllText(Path.Combine(output, Catalog), JsonSerializer.Serialize(new { packages = entries }));
        CopyVideos(Path.Combine(sources, Videos), Path.Combine(output, Videos));
        return true;
    }

    private static string Pack(string folder, string output)
    {
        var target = Path.Combine(output, Path.GetFileName(folder) + ".zip");
        var files = Directory.GetFiles(folder).Order(StringComparer.Ordinal).ToList();
        // The folder's own time counts because deleting a file leaves the others' times alone:
        // with everything at 10:00, a deletion at 10:20 gives 10:20, and the zip stamped 10:00 is
        // packed again. A missing zip reads as the year 1601, so it is packed too.
        var changed = files.Select(File.GetLastWriteTimeUtc).Append(Directory.GetLastWriteTimeUtc(folder)).Max();
        if (File.GetLastWriteTimeUtc(target) == changed)
        {
            return target;
        }

        using (var zip = new ZipArchive(File.Create(target), ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                var isDrawing = Path.GetExtension(file) == ".svg";
                var entry = zip.CreateEntry(Path.GetFileName(isDrawing ? Path.ChangeExtension(file, ".webp") : file));
                entry.LastWriteTime = EntryDate;
                // An archive in Create mode allows one open entry at a time, so this closes at the
                // end of each turn.
                using var stream = entry.Open();
                stream.Write(isDrawing ? Render(file) : File.ReadAllBytes(file));
            }
        }

        // Stamped after the archive is closed, since writing it would move the time again.
        File.SetLastWriteTimeUtc(target, changed);
        return target;
    }

    private static byte[] Render(string drawing)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(drawing) ?? throw new InvalidDataException($"{drawing} holds no picture.");
        // Rounded up so that no part of a pixel is cut off: a width of 100.2 gives 101.
        using var bitmap = new SKBitmap((int)MathF.Ceiling(picture.CullRect.Width), (int)MathF.Ceiling(picture.CullRect.Height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.DrawPicture(picture);
        }

        using var webp = bitmap.Encode(SKEncodedImageFormat.Webp, Quality);
        return webp.ToArray();
    }

    private static void CopyVideos(string from, string to)
    {
        // Without a videos folder there is nothing to copy.
        foreach (var video in Directory.Exists(from) ? Directory.GetFiles(from) : [])
        {
            File.Copy(video, Path.Combine(to, Path.GetFileName(video)), overwrite: true);
        }
    }
}
