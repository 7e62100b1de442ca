namespace Pelora.Game.Core.SceneLoading;

/// <summary>A change of scene behind a persistent cover, which is taken away once the load has ended.</summary>
internal static class CoveredLoad
{
    private const float PollSeconds = 0.1f;

    public static async Task Run(string sceneName, Node cover, Action<float> report)
    {
        Clock.Scale = 1;
        cover.Active = true;
        report(0);
        Log.Info("load..");
        var load = Stage.LoadAsync(sceneName);
        Log.Info("start load");
        do
        {
            Log.Info("loop load");
            await Clock.Delay(PollSeconds);
            report(load.Progress);
        }
        while (!load.IsDone);

        await Clock.Delay(LoadScene.ArrivalSeconds);
        cover.Active = false;
    }
}
