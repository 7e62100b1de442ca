namespace Pelora.Game.Core.Diagnostics;

/// <summary>Logs what the push client reports, but never its token.</summary>
public sealed class PushMessageTest : Component
{
    protected override void OnStart()
    {
        PushClient.Current.TokenReceived += _ => Log.Info("Received a registration token.");
        PushClient.Current.MessageReceived += sender => Log.Info("Received a new message from: " + sender);
    }
}
