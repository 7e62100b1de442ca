namespace Pelora.Engine.Video;

/// <summary>Where a video is: a file, or an http or https address.</summary>
public sealed class VideoClip
{
    private const string Extension = ".mp4";
    private const string StallMicroseconds = "15000000";

    private readonly string? _file;
    private readonly Uri? _address;

    private VideoClip(string name, string? file, Uri? address)
    {
        Name = name;
        _file = file;
        _address = address;
    }

    /// <summary>The last segment of its path, without the extension.</summary>
    public string Name { get; }

    internal bool IsOnThisMachine => _address?.IsLoopback ?? true;

    /// <summary>A video shipped with the app, by its path under the assets folder, without the extension.</summary>
    public static VideoClip Load(string asset) => FromFile(AssetFolder.PathOf(asset + Extension));

    public static VideoClip FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), Path.GetFullPath(path), null);

    /// <summary>A streamed video. The address may come from outside: all but http and https make a clip that fails to play.</summary>
    public static VideoClip FromUrl(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? new VideoClip(Path.GetFileNameWithoutExtension(address.AbsolutePath), null, address)
            : new VideoClip("with a refused address", null, null);

    public override string ToString() => Name;

    /// <summary>
    /// The input always begins with its protocol, so it cannot be read as an option or as another protocol, and the list
    /// of protocols keeps a redirect or a playlist from leading anywhere else.
    /// </summary>
    /// <exception cref="InvalidDataException">The address was refused.</exception>
    internal string[] InputArguments()
    {
        if (_file is not null)
        {
            return ["-protocol_whitelist", "file", "-i", "file:" + _file];
        }

        var address = _address ?? throw new InvalidDataException("Only http and https addresses are streamed.");

        // Unless told to, ffmpeg does not check certificates.
        string[] security = address.Scheme == "https" ? ["-tls_verify", "1"] : [];
        return ["-protocol_whitelist", "http,https,tcp,tls", "-rw_timeout", StallMicroseconds, .. security, "-i", address.AbsoluteUri];
    }
}
