/*
 * Sends a HEAD request to the configured probe address and tells the callback whether it
 * succeeded.
 */
using Pelora.Engine.Services;
using Pelora.Game.Core.Settings;

namespace Pelora.Game.Core.LinkTagging;

/// <summary>Probes the internet with a HEAD request.</summary>
public sealed class InternetChecker : Component, IInternetChecker
{
    private const float TimeoutSeconds = 30;

    private static string TestUrl => BuildSettings.Current.Addresses.Probe;

    public IEnumerator<Wait> IsInternetAvailable(Action<bool> callback)
    {
        // An iterator's body does not run on the call, so the request starts when the routine is
        // first advanced.
        var probe = WebRequest.Head(TestUrl, TimeoutSeconds);
        yield return Wait.For(probe);
        callback(probe.Result.Succeeded);
    }
}
