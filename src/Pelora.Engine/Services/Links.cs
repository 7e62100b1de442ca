using System.Globalization;
using System.Text;

namespace Pelora.Engine.Services;

/// <summary>
/// Opens links outside the app: the one way out of it, so that the app's question before each link cannot be forgotten.
/// Links may come from downloaded content, so only known schemes and plain host names get through.
/// </summary>
public static class Links
{
    private static readonly string[] UsualSchemes = ["http", "https", "tel"];

    /// <summary>
    /// What the app asks before a link leaves it: where the link was tapped, what a yes does, and what a no does. Without one,
    /// no link opens.
    /// </summary>
    public delegate void Gate(Node? from, Action pass, Action? declined);

    /// <summary>The host's way of opening an address, which it is given absolute and escaped.</summary>
    public static Action<string>? Opener
    {
        get => RunState.Of<Setup>().Opener;
        set => RunState.Of<Setup>().Opener = value;
    }

    /// <summary>The app's question before a link leaves it.</summary>
    public static Gate? Guard
    {
        get => RunState.Of<Setup>().Guard;
        set => RunState.Of<Setup>().Guard = value;
    }

    /// <summary>The schemes that are opened besides http, https and tel.</summary>
    public static IReadOnlyList<string> AllowedSchemes
    {
        get => RunState.Of<Setup>().AllowedSchemes;
        set => RunState.Of<Setup>().AllowedSchemes = value;
    }

    /// <summary>
    /// Opens the link once the guard lets it, then runs <paramref name="then"/>. A link that may not open, or that nothing
    /// guards, is logged and <paramref name="then"/> runs at once; if the guard says no, only <paramref name="declined"/> runs.
    /// </summary>
    /// <param name="from">Where the link was tapped; the guard may ask less within a place it has already let through.</param>
    /// <returns>False when the link may not open.</returns>
    public static bool Open(string? link, Node? from = null, Action? then = null, Action? declined = null)
    {
        var (open, guard) = (Opener, Guard);
        var refusal = Refusal(link?.Trim(), out var address)
            ?? (open is null ? "nothing here opens links" : null)
            ?? (guard is null ? "no question guards the links out of the app" : null);
        if (refusal is not null || address is null || open is null || guard is null)
        {
            Log.Warning($"The link '{Printable(link)}' was not opened: {refusal}.");
            then?.Invoke();
            return false;
        }

        void Pass()
        {
            Log.Info($"Opening link: {address}");
            open(address);
            then?.Invoke();
        }

        guard(from, Pass, declined);
        return true;
    }

    private static string? Refusal(string? link, out string? address)
    {
        address = null;

        // The parser takes a bare path for a file address; a link has to spell out its scheme.
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || !link.StartsWith(uri.Scheme + ':', StringComparison.OrdinalIgnoreCase))
        {
            return "it is not an absolute address";
        }

        if (!UsualSchemes.Concat(AllowedSchemes).Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase))
        {
            return $"its scheme '{uri.Scheme}' is not one that is opened";
        }

        // Escaped or not, such a character can make an address read as another one, or end a line.
        if (HasHiddenCharacter(link) || HasHiddenCharacter(Uri.UnescapeDataString(link)))
        {
            return "it holds a control or direction character";
        }

        if (uri.UserInfo != "")
        {
            return "it names a user before its host";
        }

        if ((uri.Host != "" || uri.Scheme is "http" or "https") && !IsPlainName(uri.Host))
        {
            return $"its host '{uri.Host}' is not a plain name";
        }

        address = uri.AbsoluteUri;
        return null;
    }

    private static bool HasHiddenCharacter(string text) => text.Any(c => char.IsControl(c) || IsDirectionMark(c));

    // The marks that reorder text: an address must not be able to show itself backwards.
    private static bool IsDirectionMark(char c) => c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    /// <summary>Letters, digits and hyphens in dotted labels: no address of a machine by number, and no look-alike letters.</summary>
    private static bool IsPlainName(string host) =>
        host != "" && Uri.CheckHostName(host) == UriHostNameType.Dns
        && host.Split('.').All(label => label.Length is > 0 and <= 63 && label[0] != '-' && label[^1] != '-'
            && label.All(c => char.IsAsciiLetterOrDigit(c) || c == '-'));

    private static string Printable(string? link)
    {
        var printable = new StringBuilder();
        foreach (var c in link ?? "")
        {
            printable.Append(char.IsControl(c) || IsDirectionMark(c) ? string.Create(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}") : c);
        }

        return printable.ToString();
    }

    private sealed class Setup
    {
        public Action<string>? Opener;
        public Gate? Guard;
        public IReadOnlyList<string> AllowedSchemes = [];
    }
}
