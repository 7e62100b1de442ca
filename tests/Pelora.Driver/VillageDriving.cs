using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.Village.GameChoice;
using Pelora.Game.Home.Village.Homes;

namespace Pelora.Driver;

/// <summary>Getting about the village as a child does, by drags and taps.</summary>
public static class VillageDriving
{
    private const float LongestDrag = 1500;
    private const float NearEnough = 500;
    private const int MostDrags = 6;

    // Under the homes and clear of the buttons, where only the land takes a press.
    private const float RoadY = -500;

    extension(TestApp app)
    {
        /// <summary>Drags the village until the node of that name is well in view.</summary>
        public void ScrollVillageTo(string name)
        {
            app.WaitUntil(() => app.CanReach("Village"), description: "the village to take a drag");
            var place = Stage.Find(name) ?? throw new DriverException($"The village has nothing named '{name}'.");
            for (var drags = 0; drags < MostDrags; drags++)
            {
                var away = Camera.ToScreen(place.GlobalPosition).X;
                if (Math.Abs(away) <= NearEnough + 20)
                {
                    return;
                }

                var half = Math.Clamp(away, -LongestDrag, LongestDrag) / 2;
                app.Swipe((half, RoadY), (-half, RoadY));
            }
        }

        /// <summary>Scrolls to a home and taps it; its greeting has only just begun.</summary>
        public void TapHome<THome>()
            where THome : DollHome => app.TapHome(typeof(THome).Name);

        /// <summary>Goes to a doll's home and waits for its games.</summary>
        public GamePopup OpenGames<THome>()
            where THome : GameHome => app.OpenGames(typeof(THome).Name);

        /// <summary>Goes from the village into a game, the shop, the task area or the tournament.</summary>
        public void GoFromVillageTo(SceneNameEnum scene)
        {
            app.WaitForScene(nameof(SceneNameEnum.StartScene));
            var home = HomeOf(scene);
            if (home.IsSubclassOf(typeof(GameHome)))
            {
                app.OpenGames(home.Name);
                app.Tap(scene.ToString());
            }
            else
            {
                app.TapHome(home.Name);
            }

            app.WaitForScene(scene.ToString());
        }

        private void TapHome(string name)
        {
            app.ScrollVillageTo(name);
            app.Tap(name);
        }

        private GamePopup OpenGames(string home)
        {
            app.TapHome(home);
            var popup = app.WaitFor<GamePopup>();
            app.Wait(0.4f);
            return popup;
        }
    }

    private static Type HomeOf(SceneNameEnum scene) => scene switch
    {
        SceneNameEnum.DifferenceImageScene or SceneNameEnum.MakeDollScene or SceneNameEnum.NormalGeometricScene => typeof(PeloraHome),
        SceneNameEnum.PlantingScene or SceneNameEnum.FlowerColoringScene => typeof(DriboHome),
        SceneNameEnum.CabinetScene or SceneNameEnum.AshpaziScene => typeof(VeskaHome),
        SceneNameEnum.Shop => typeof(LumbitHome),
        SceneNameEnum.Zenthorn => typeof(ZenthornHome),
        SceneNameEnum.TournamentScene => typeof(TournamentHome),
        _ => throw new DriverException($"No home leads to {scene}."),
    };
}
