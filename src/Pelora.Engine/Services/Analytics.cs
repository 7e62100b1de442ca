using System.Text.Json;
using System.Text.Json.Serialization;
using Pelora.Engine.Storage;

namespace Pelora.Engine.Services;

/// <summary>Usage events, kept in a bounded file in the data folder, and sent on only if an address is set.</summary>
public static class Analytics
{
    private const int MaxFileBytes = 256 << 10;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    public static event Action<AnalyticsEvent>? Sent
    {
        add => RunState.Of<Journal>().Observers += value;
        remove => RunState.Of<Journal>().Observers -= value;
    }

    /// <summary>Where each event is posted as JSON; empty for nowhere.</summary>
    public static string Address
    {
        get => RunState.Of<Journal>().Address;
        set => RunState.Of<Journal>().Address = value;
    }

    /// <summary>The service's remote configuration values.</summary>
    public static RemoteValues RemoteConfig => RunState.Of<RemoteValues>();

    /// <summary>Starts fetching <see cref="RemoteConfig"/> unless it is there or on its way. Events need no initialising.</summary>
    public static void Initialize() => RemoteConfig.Fetch().Forget();

    public static void Design(string name, double? value = null) => Send(new AnalyticsEvent(name, value));

    public static void Progression(ProgressionStatus status, string name, string? detail = null, int? score = null) =>
        Send(new AnalyticsEvent(name, score, status, detail));

    private static void Send(AnalyticsEvent usage)
    {
        var journal = RunState.Of<Journal>();
        var json = JsonSerializer.Serialize(new { Time = Clock.NowWithOffset, Event = usage }, Format);
        journal.File.AppendLine(json);
        if (journal.Address != "")
        {
            WebRequest.PostJson(journal.Address, json).Forget();
        }

        journal.Observers?.Invoke(usage);
    }

    private sealed class Journal : IDisposable
    {
        public readonly BoundedFile File = new(DataFolder.PathOf("analytics.jsonl"), MaxFileBytes);
        public Action<AnalyticsEvent>? Observers;
        public string Address = "";

        public void Dispose() => File.Dispose();
    }
}
