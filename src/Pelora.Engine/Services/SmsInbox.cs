using System.Text.Json;

namespace Pelora.Engine.Services;

/// <summary>A component that takes text messages, on an active node named <see cref="SmsInbox.ReceiverName"/>.</summary>
public interface ISmsReceiver
{
    /// <param name="json">An object whose member <c>S</c> is the sender and <c>M</c> the body.</param>
    void OnSMSReceive(string json);
}

/// <summary>Brings text messages from outside to the scene; one that finds no receiver is dropped.</summary>
public sealed class SmsInbox
{
    public const string ReceiverName = "SmsBridgeReceiver";

    // A message that beat the reply to its request would find no form open to take it.
    private const float TravelSeconds = 2;

    private readonly Runtime _runtime = Runtime.Current;

    /// <summary>Hands a message to the receiver now.</summary>
    public static void Deliver(string sender, string body) =>
        Stage.Find(ReceiverName)?.Get<ISmsReceiver>()?.OnSMSReceive(JsonSerializer.Serialize(new { S = sender, M = body }));

    /// <summary>Sends a message, from any thread, to the run in which this inbox was made; it arrives two seconds later.</summary>
    public void Post(string sender, string body) => _runtime.MainThread.Post(
        () => _runtime.Scheduler.Call(null, TravelSeconds, isRealTime: true, () => Deliver(sender, body)));
}
