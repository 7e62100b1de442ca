/*
 * Builds the first scene's tree, in which the start-up components run behind a picture of greeting
 * dolls. StartUp holds the services and the SplashHandler, which is handed the version checker
 * that Build also places in the tree. The checker stays hidden until the SplashHandler activates
 * it, and from there it chooses the next scene. Sign and Dolls are only scenery and take no part
 * in that chain.
 */
using Pelora.Game.Core.Diagnostics;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Settings;
using Pelora.Game.Core.Sound;
using Pelora.Game.Core.Startup;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Net.Activation;
using Pelora.Game.TaskArea.Downloads;
using Pelora.Game.TaskArea.Flow;

namespace Pelora.Game.Boot;

/// <summary>The first scene: the six dolls greet the child under the village's sign while the app starts up.</summary>
public static class SplashScene
{
    public static Node Build()
    {
        // Built first because one and the same instance goes to the SplashHandler and into the
        // tree. It must begin hidden, or the version check could start before the server layer is
        // ready.
        var checker = UpdateTemplates.VersionCheck().Hidden();
        // Without the debug option the first list is empty and adds no node.
        return new Node().With(LaunchOptions.Current.IsDebug ? [DebugTemplates.Tools()] : []).With(
            StartUp(checker), new Image("Shared/Scenery/meadow"), Sign(), Dolls(), checker, LoadingScreens.PersistentLoader());
    }

    // Components are created in tree order, and everything after the injector may look up a service.
    private static Node StartUp(ForceUpdateChecker checker) => new Node("StartUp").With(
        new SceneDependencyInjector(),
        new MethodTimeScheduler(),
        new JwtActivationLogic(),
        new SplashHandler { forceUpdateChecker = checker },
        new Node("Delivery").With(new RemoteAssetInitializeManager()),
        new Node("Prefetch").With(new AddressableAssetLoader { shopLabelRefrence = BuildSettings.Current.Labels.Shop }));

    /// <summary>
    /// Positions add up through the parents: the title's x is -50 on the board, -120 on the sign
    /// and -170 in the scene. The bobbing is on the outer node, so board, title and logo move as
    /// one.
    /// </summary>
    private static Node Sign()
    {
        var title = new Label("دهکده‌ی پلورا") { Style = TextStyles.Banner with { Size = 84, Halo = 8 }, Size = (700, 170) };
        var board = Panels.Patch((920, 220), Palette.Pomegranate, 110).At(-70, 0).With(title.At(-50, 4));
        var logo = new Image("Shared/logo").At(375, 0).Scaled(0.84f).Swaying(4, 2.4f);

        return new Node("Sign").At(-50, 350).With(board, logo, new PopIn()).Bobbing(8);
    }

    /// <summary>
    /// The y values are small corrections to the row's -455, so the last doll stands at -470. That
    /// doll is listed last but its x puts it third from the left; it has the largest scale and is
    /// the only one given a line to say.
    /// </summary>
    private static Node Dolls() => new Node("Dolls").At(0, -455).With(
        new Doll(DollName.charcter.fenno).Playing(DollAnimations.Happy).At(-720, 20).Scaled(1.05f),
        new Doll(DollName.charcter.dribo).Playing(DollAnimations.Waving).At(-445, 10).Scaled(1.2f),
        new Doll(DollName.charcter.veska).Playing(DollAnimations.Idle3).At(165, 10).Scaled(1.2f),
        new Doll(DollName.charcter.torrin).Playing(DollAnimations.Idle2).At(435, 10).Scaled(1.2f),
        new Doll(DollName.charcter.lumbit).Playing(DollAnimations.Waving).At(705, 20).Scaled(1.2f),
        new Doll(DollName.charcter.pelora).Playing(DollAnimations.Waving).Saying("Boot/hello").At(-130, -15).Scaled(1.45f));
}
