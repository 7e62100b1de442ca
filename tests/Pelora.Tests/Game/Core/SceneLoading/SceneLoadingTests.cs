/*
 * Starts in CabinetScene with a stub Shop scene whose Content node is hidden, and drives three
 * ways of loading a scene as well as the loader that plays a video. Each test starts a load, lets
 * time pass and then checks what can be seen or reached.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Startup;

namespace Pelora.Tests.Game.Core.SceneLoading;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly TestApp _app = TestApp.Launch("CabinetScene", _ =>
        Resources.Catalog.Scene("Shop", () => new Node().With(new Node("Game").With(new Node("Content").Hidden()))));

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("scene's")]
    [InlineData("persistent")]
    [InlineData("service")]
    public void Each_loader_unpauses_covers_the_scene_and_uncovers_the_next(string loader)
    {
        // The load begins while the game is paused, so it must not depend on scaled time unless it
        // first sets the scale back to 1.
        Clock.Scale = 0;
        Action load = loader switch
        {
            "scene's" => () => Stage.Require<LoadScene>().SceneLoadWithBar(SceneNameEnum.Shop),
            "persistent" => () => LoadingBarManager.Instance!.LoadScene("Shop"),
            _ => () => DependencyInjector.Instance.GetDependency<ILoadingService>().LoadScene("Shop"),
        };

        load();
        Assert.False(_app.CanReach("Home"));
        _app.WaitUntil(() => Stage.SceneName == "Shop", atMostSeconds: 1);

        // It stays a moment over the next scene, for the taps that were meant for the last.
        Assert.True(_app.Shows<AnimationLoadingController>());
        _app.Wait(LoadScene.ArrivalSeconds + 0.15f);
        Assert.Equal(("Shop", 1f, false), (Stage.SceneName, Clock.Scale, _app.Shows<AnimationLoadingController>()));
    }

    [Fact]
    public void A_scene_that_does_not_exist_leaves_the_current_one_usable()
    {
        // The Home button has to be reachable a second later, so a failed load may leave no cover
        // over the scene.
        Stage.Require<LoadScene>().SceneLoadWithBar(SceneNameEnum.ProfileScene);
        _app.Wait(1);

        Assert.True(_app.CanReach("Home"));
    }

    [Theory]
    [InlineData(true, 4.2)]
    [InlineData(false, 13)]
    public void The_video_loader_shows_the_game_when_its_video_ends_or_after_its_wait(bool hasVideo, double seconds)
    {
        var loader = LoadingBarManager.Instance!;
        loader.videoClip = hasVideo ? loader.videoClip : null;

        loader.LoadSceneWithVideo("Shop");

        // Content starts hidden, so the loader has to show it: after about 4.2 s with a clip, or
        // 13 s without one, each give or take 0.3.
        Assert.Equal(seconds, _app.WaitUntil(() => _app.Shows("Content")), 0.3);
        Assert.False(loader._loaderCanvas.Active);
    }
}
