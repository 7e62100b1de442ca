using Pelora.Game.Core.Events;

namespace Pelora.Game.Core.SceneLoading;

/// <summary>Leaves its scene behind that scene's own loading canvas.</summary>
public sealed class LoadScene : Component
{
    /// <summary>How long a loading screen stays over the scene it brought, so that taps meant for the last one end on it.</summary>
    public const float ArrivalSeconds = 0.8f;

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
        Stage.MakePersistent(loaderCanvas);
        Stage.SceneLoaded += LeaveShortly;
        yield return Wait.Until(() => load.IsDone);
        Stage.SceneLoaded -= LeaveShortly;

        // A load that succeeds takes this routine away with the scene; a refused one must not leave the scene covered.
        loaderCanvas.SetParent(Node);
        loaderCanvas.Active = false;
    }

    // In real time, since the next scene may hold its own.
    private void LeaveShortly(string scene)
    {
        Stage.SceneLoaded -= LeaveShortly;
        Uncover(loaderCanvas).Forget();
    }

    private static async Task Uncover(Node cover)
    {
        await Clock.Delay(ArrivalSeconds);
        cover.Destroy();
    }
}
