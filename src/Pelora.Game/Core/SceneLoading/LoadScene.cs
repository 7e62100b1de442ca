using Pelora.Game.Core.Events;

namespace Pelora.Game.Core.SceneLoading;

/// <summary>Leaves its scene behind that scene's own loading canvas.</summary>
public sealed class LoadScene : Component
{
    public required Node loaderCanvas;

    /// <summary>Seconds that the canvas is up before the load starts.</summary>
    public float startTime = 2;

    public void SceneLoadWithBar(SceneNameEnum sceneName)
    {
        new EventManager().ClearList();
        Clock.Scale = 1;
        loaderCanvas.Active = true;
        StartRoutine(Load(sceneName.ToString()));
    }

    private IEnumerator<Wait> Load(string sceneName)
    {
        yield return Wait.Seconds(startTime);
        var load = Stage.LoadAsync(sceneName);
        yield return Wait.Until(() => load.IsDone);

        // A load that succeeds takes this routine away with the scene; a refused one must not leave the scene covered.
        loaderCanvas.Active = false;
    }
}
