/*
 * Launches each scene that Playtime.Scenes names in an app of its own, and expects a sound above
 * zero volume within ten seconds.
 */
using Pelora.Driver.Toddling;

namespace Pelora.Tests.WholeApp;

public sealed class SoundtrackTests
{
    [Fact]
    public void No_scene_is_silent()
    {
        Assert.All(SceneNames(), scene =>
        {
            using var app = TestApp.Launch(scene);
            app.WaitUntil(() => Sounds.Playing.Any(playback => playback.Volume > 0), atMostSeconds: 10);
        });
    }

    private static string[] SceneNames()
    {
        using var app = TestApp.Empty();
        return Playtime.Scenes();
    }
}
