namespace Pelora.Game.Home.Shop;

/// <summary>Stands on an overlay, and hides it once everything it waits for has reported.</summary>
public sealed class LoadController : Component
{
    public required int ExpectedCount;
    public int CurrentCount;

    /// <summary>Invoking it reports one readiness.</summary>
    public Action TryUnload => field ??= CheckLoading;

    public void CheckLoading()
    {
        Log.Info($"checking loading - current count: {CurrentCount} expected count: {ExpectedCount}");
        if (++CurrentCount == ExpectedCount)
        {
            Node.Active = false;
        }
    }
}
