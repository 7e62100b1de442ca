using System.Text.Json;
using System.Text.Json.Serialization;
using Pelora.Engine.Storage;

namespace Pelora.Engine.Services;

/// <summary>Keeps scheduled notifications between runs, and shows each when it is due or at the first launch after that.</summary>
public sealed class Notifications : IFrameWork
{
    private const string PendingKey = "Notifications.Pending";
    private const string LastIdKey = "Notifications.LastId";

    private readonly Dictionary<int, Notification> _pending = ReadPending();

    public static Notifications Current => RunState.Of<Notifications>();

    /// <summary>The host's way of showing one; it returns false if the machine has none, and the notification is then logged.</summary>
    public Func<Notification, bool>? Presenter { get; set; }

    public IReadOnlyDictionary<int, Notification> Pending => _pending;

    /// <summary>Returns an id that was never used before.</summary>
    public int Schedule(Notification notification)
    {
        var id = Prefs.GetInt(LastIdKey) + 1;
        Prefs.SetInt(LastIdKey, id);
        _pending[id] = notification;
        Store();
        return id;
    }

    public void Cancel(int id)
    {
        _pending.Remove(id);
        Store();
    }

    public void CancelAll()
    {
        _pending.Clear();
        Store();
    }

    void IFrameWork.Run(FramePhase phase)
    {
        if (phase != FramePhase.Waits)
        {
            return;
        }

        foreach (var (id, notification) in _pending)
        {
            if (notification.FireTime <= Clock.NowWithOffset)
            {
                Cancel(id);
                Show(notification);
            }
        }
    }

    private static Dictionary<int, Notification> ReadPending()
    {
        try
        {
            return JsonSerializer.Deserialize(Prefs.GetString(PendingKey, "{}"), NotificationJson.Default.DictionaryInt32Notification)
                ?.Where(entry => entry.Value is not null).ToDictionary() ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored notifications cannot be read: {error.Message}");
            return [];
        }
    }

    private void Show(Notification notification)
    {
        if (Presenter?.Invoke(notification) != true)
        {
            Log.Info($"Notification: {notification.Title} - {notification.Text}");
        }
    }

    private void Store() => Prefs.SetString(PendingKey, JsonSerializer.Serialize(_pending, NotificationJson.Default.DictionaryInt32Notification));
}

/// <summary>The stored notifications' reader and writer, made when the engine is compiled: they are read before the first frame.</summary>
[JsonSerializable(typeof(Dictionary<int, Notification>))]
internal sealed partial class NotificationJson : JsonSerializerContext;
