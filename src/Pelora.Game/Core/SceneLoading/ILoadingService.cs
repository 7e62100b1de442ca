using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.SceneLoading;

/// <summary>Changes scene behind a loading screen.</summary>
public interface ILoadingService : IService
{
    void LoadScene(string sceneName);
}
