using System.Text.Json;

namespace Pelora.Game.Parent.SignIn;

/// <summary>Takes text messages from outside, by its node's fixed name, and passes them to whoever listens.</summary>
public sealed class SmsBridgeReceiver : Component, ISmsReceiver
{
    public static event EventHandler<SMSReceiveEventArgs>? OnSmsReceiveHandler
    {
        add => RunState.Of<Listeners>().Handlers += value;
        remove => RunState.Of<Listeners>().Handlers -= value;
    }

    public void OnSMSReceive(string json)
    {
        if (JsonSerializer.Deserialize<SMSContainer>(json) is { S: { } sender, M: { } body })
        {
            RunState.Of<Listeners>().Handlers?.Invoke(null, new SMSReceiveEventArgs(sender, body));
        }
    }

    protected override void OnCreate() => Node.Name = SmsInbox.ReceiverName;

    /// <summary>A message's sender and body.</summary>
    public sealed record SMSReceiveEventArgs(string Sender, string Message);

    private sealed record SMSContainer(string? S, string? M);

    private sealed class Listeners
    {
        public EventHandler<SMSReceiveEventArgs>? Handlers { get; set; }
    }
}
