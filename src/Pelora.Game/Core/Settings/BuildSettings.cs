using System.Text.Json;
using System.Text.Json.Serialization;
using Pelora.Engine.Services;

namespace Pelora.Game.Core.Settings;

/// <summary>Everything that differs from one build to another, read from settings.json.</summary>
/// <remarks>
/// These records have setters only because the compiled reader would otherwise blank every value the file leaves out;
/// nothing sets one after loading, and <see cref="WithLocalServer"/> makes copies.
/// </remarks>
public sealed record BuildSettings
{
    /// <summary>The settings of the running app; until the host has installed some, ones that name no address.</summary>
    public static BuildSettings Current => RunState.Of<BuildSettings>();

    public string VersionName { get; set; } = "1.0.0";
    public int VersionCode { get; set; } = 60;
    public Market Market { get; set; }
    public ServerSettings Server { get; set; } = new();
    public AddressSettings Addresses { get; set; } = new();
    public LabelSettings Labels { get; set; } = new();
    public LinkSettings Links { get; set; } = new();

    /// <summary>Hours from one story's download until the next one opens.</summary>
    public float StoryWaitHours { get; set; } = 12;

    /// <summary>The only sender whose messages may fill in a one-time code.</summary>
    public string SmsSender { get; set; } = "Pelora";

    public ReminderSettings Reminder { get; set; } = new();

    /// <summary>Whether no backend is named, so that the local server must stand in.</summary>
    [JsonIgnore]
    public bool NeedsLocalServer => Server.Address == "";

    /// <exception cref="InvalidDataException">With one line that says what is wrong with the file.</exception>
    public static BuildSettings Load(string path)
    {
        try
        {
            var settings = JsonSerializer.Deserialize(File.ReadAllText(path), BuildSettingsJson.Default.BuildSettings)
                ?? throw new JsonException("It is empty.");
            return settings.FirstUntrustedAddress() is { } address
                ? throw new JsonException($"{address} is neither https nor on this machine.")
                : settings;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new InvalidDataException($"The settings file {path} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>These settings with each empty address, analytics apart, pointed at the local server.</summary>
    public BuildSettings WithLocalServer(string address)
    {
        var root = address.TrimEnd('/');
        string Or(string named, string path) => named == "" ? root + path : named;

        return this with
        {
            Server = Server with { UrlPrefix = NeedsLocalServer ? root + "/" : Server.UrlPrefix },
            Addresses = Addresses with
            {
                Scripts = Or(Addresses.Scripts, ""),
                Content = Or(Addresses.Content, "/content/"),
                RemoteConfig = Or(Addresses.RemoteConfig, "/remote-config"),
                DynamicMessage = Or(Addresses.DynamicMessage, "/dynamic-message"),
                Probe = Or(Addresses.Probe, "/"),
            },
        };
    }

    /// <summary>Makes these the <see cref="Current"/> settings, and tells the engine's services their share.</summary>
    public void Install()
    {
        RunState.Set(this);
        Engine.Services.Links.AllowedSchemes = Links.AllowedSchemes;
        Packages.Address = Addresses.Content;
        Analytics.Address = Addresses.Analytics;
        Analytics.RemoteConfig.Address = Addresses.RemoteConfig;
        Network.HasRemoteBackend = Uri.TryCreate(Server.Address, UriKind.Absolute, out var backend) && !backend.IsLoopback;
    }

    private string? FirstUntrustedAddress()
    {
        string[] addresses =
        [
            Server.Address, Addresses.Scripts, Addresses.Content, Addresses.RemoteConfig,
            Addresses.Analytics, Addresses.DynamicMessage, Addresses.Probe,
        ];
        return addresses.FirstOrDefault(address => address != "" && !WebAddress.IsTrusted(address));
    }
}

/// <summary>The reader of settings.json, made when the app is compiled so that start-up spends no time on reflection.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true,
    // A misspelt address must not silently become the local server.
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters = [typeof(MarketByName)])]
[JsonSerializable(typeof(BuildSettings))]
internal sealed partial class BuildSettingsJson : JsonSerializerContext;

/// <summary>A market is written by its name; a number could name one that does not exist.</summary>
internal sealed class MarketByName() : JsonStringEnumConverter<Market>(allowIntegerValues: false);
