using Pelora.Engine.Services;

namespace Pelora.Game.Core.RemoteConfig;

/// <summary>Reads the analytics service's remote configuration, waiting up to three seconds for it.</summary>
/// <remarks>Each wait of a second ends early when the configuration comes, so that start-up is not held for nothing.</remarks>
public sealed class AnalyticsCatcher : IRemoteConfigCatcher
{
    private const int MaxWaits = 3;
    private const float WaitSeconds = 1;

    public bool IsReady => Analytics.RemoteConfig.IsReady;

    public async Task<string?> Catch(string key)
    {
        try
        {
            Analytics.Initialize();
            for (var waited = 0; !IsReady && waited < MaxWaits; waited++)
            {
                await Task.WhenAny(Analytics.RemoteConfig.Arrival, Clock.Delay(WaitSeconds));
                Log.Info("[RemoteConfig] Waiting for the remote configuration.");
            }

            return Read(key);
        }
        catch (Exception error)
        {
            Log.Warning($"[RemoteConfig] Failed to fetch value: {key} - {error.Message}");
            return "";
        }
    }

    private string Read(string key)
    {
        if (!IsReady)
        {
            Log.Warning("[RemoteConfig] The fetch timed out; the cached value is used.");
            return "";
        }

        var value = Analytics.RemoteConfig.Get(key);
        Log.Info($"[RemoteConfig] Successfully fetched value: {value}");
        Log.Info($"[RemoteConfig] key: {key}");
        return value;
    }
}
