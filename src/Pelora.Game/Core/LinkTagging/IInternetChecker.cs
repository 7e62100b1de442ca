using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.LinkTagging;

/// <summary>Finds out whether the internet really answers.</summary>
public interface IInternetChecker : IService
{
    /// <summary>A routine for the caller to start.</summary>
    IEnumerator<Wait> IsInternetAvailable(Action<bool> callback);
}
