/*
 * Gathers the app's features in one list, in a fixed order, so that code elsewhere can go through
 * them without naming each. A feature takes part in that list only if it has an entry here.
 */
namespace Pelora.Game;

/// <summary>The app's features, each of which registers its own scenes, templates and settings assets.</summary>
public static class Features
{
    /// <summary>
    /// The list is built anew at each read, with new instances of the features. A caller that needs
    /// the same objects twice must keep the result, not read the property again.
    /// </summary>
    public static IEnumerable<IFeature> All =>
    [
        new Core.Settings.SettingsFeature(),
        new Core.RemoteConfig.RemoteConfigFeature(),
        new Core.Sound.SoundFeature(),
        new Net.NetFeature(),
        new TaskArea.Products.ProductsFeature(),
        new TaskArea.DigitalContent.DigitalContentFeature(),
        new Core.SceneLoading.SceneLoadingFeature(),
        new Core.Popups.PopupsFeature(),
        new Core.ParentalGate.GateFeature(),
        new TaskArea.Activities.ActivitiesFeature(),
        new Home.Village.VillageFeature(),
        new Home.FirstStory.FirstStoryFeature(),
        new Home.Shop.ShopFeature(),
        new Home.Tournament.TournamentFeature(),
        new Boot.BootFeature(),
        new Minigames.Cabinet.CabinetFeature(),
        new Minigames.Cooking.CookingFeature(),
        new Minigames.Differences.DifferencesFeature(),
        new Minigames.Geometric.GeometricFeature(),
        new Minigames.DollMaking.DollMakingFeature(),
        new Parent.ParentFeature(),
        new Minigames.Planting.PlantingFeature(),
        new Minigames.Coloring.ColoringFeature(),
        new TaskArea.Tree.TreeFeature(),
    ];
}
