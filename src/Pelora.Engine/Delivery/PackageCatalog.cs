/*
 * Turns the catalogue's JSON into a list that can be searched by label: Parse deserializes it, and
 * keeps just the entries that pass IsSound.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pelora.Engine.Delivery;

/// <summary>One package as the catalogue lists it.</summary>
internal sealed record PackageEntry(string Label, long Size, string Sha256);

/// <summary>The content server's list of packages. Labels and hashes become file names, so odd ones are left out.</summary>
internal sealed partial record PackageCatalog(List<PackageEntry> Packages)
{
    public const string FileName = "catalog.json";
    public const long LargestPackage = 200_000_000;

    public static bool IsLabel(string? text) => text is not null && LabelForm().IsMatch(text);

    /// <summary>
    /// Null if the JSON is malformed or lists no packages member; the fetcher then keeps the
    /// catalogue it holds.
    /// </summary>
    public static PackageCatalog? Parse(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<PackageCatalog>(json, JsonSerializerOptions.Web) is { Packages: { } listed }
                ? new PackageCatalog(listed.FindAll(IsSound))
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public PackageEntry? Find(string label) => Packages.Find(entry => entry.Label == label);

    /// <summary>
    /// A JSON list may hold null, hence the nullable entry.
    /// </summary>
    private static bool IsSound(PackageEntry? entry) =>
        entry is { Size: > 0 and <= LargestPackage, Sha256: not null } && IsLabel(entry.Label) && HashForm().IsMatch(entry.Sha256);

    /// <summary>
    /// No dot may pass: the cache finds copies by "label.*.zip", which for "a" would also match
    /// those of "a.b".
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,64}\z")]
    private static partial Regex LabelForm();

    /// <summary>
    /// Lower case only, as the cache compares it with lower-case hex.
    /// </summary>
    [GeneratedRegex(@"\A[0-9a-f]{64}\z")]
    private static partial Regex HashForm();
}
