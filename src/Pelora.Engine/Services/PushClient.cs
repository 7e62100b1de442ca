namespace Pelora.Engine.Services;

/// <summary>The events of a push-messaging service. The desktop has none, so nothing feeds them there.</summary>
public sealed class PushClient
{
    public event Action<string>? TokenReceived;

    /// <summary>Raised with the message's sender.</summary>
    public event Action<string>? MessageReceived;

    public static PushClient Current => RunState.Of<PushClient>();

    public void DeliverToken(string token) => TokenReceived?.Invoke(token);

    public void DeliverMessage(string sender) => MessageReceived?.Invoke(sender);
}
