namespace Pelora.Engine.Services;

/// <summary>Opens links outside the app. They may come from downloaded content, so only known schemes get through.</summary>
public static class Links
{
    private static readonly string[] UsualSchemes = ["http", "https", "tel"];

    /// <summary>The host's way of opening an address, which it is given absolute and escaped.</summary>
    public static Action<string>? Opener
    {
        get => RunState.Of<Setup>().Opener;
        set => RunState.Of<Setup>().Opener = value;
    }

    /// <summary>The schemes that are opened besides http, https and tel.</summary>
    public static IReadOnlyList<string> AllowedSchemes
    {
        get => RunState.Of<Setup>().AllowedSchemes;
        set => RunState.Of<Setup>().AllowedSchemes = value;
    }

    /// <summary>Opens the link, or logs why not and returns false.</summary>
    public static bool Open(string? link)
    {
        if (Allowed(link?.Trim()) is not { } address || Opener is not { } open)
        {
            Log.Warning($"The link '{link}' was not opened.");
            return false;
        }

        Log.Info($"Opening link: {address}");
        open(address);
        return true;
    }

    private static string? Allowed(string? link)
    {
        // The parser takes a bare path for a file address; a link has to spell out its scheme.
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || link.Any(char.IsControl)
            || !link.StartsWith(uri.Scheme + ':', StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        return UsualSchemes.Concat(AllowedSchemes).Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase) ? uri.AbsoluteUri : null;
    }

    private sealed class Setup
    {
        public Action<string>? Opener;
        public IReadOnlyList<string> AllowedSchemes = [];
    }
}
