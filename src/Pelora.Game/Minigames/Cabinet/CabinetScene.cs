/*
 * Builds the scenes that CabinetFeature registers, both over the same kitchen picture. The menu
 * scene leaves its content to CabinetMain and adds the description video; a level's scene hands
 * its generator to the game manager.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Minigames.Cabinet.Shell;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Generators;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cabinet;

/// <summary>Veska's kitchen: the scene of the menu, and the scene of each level.</summary>
public static class CabinetScene
{
    public static Node Menu() => GameScreens.Scene(
        Kitchen(),
        new CabinetMain(),
        ShellScreens.DescriptionVideo(
            "CabinetDescriptionVideo",
            CabinetTemplates.Art + "description",
            Palette.Rose,
            new SkipCabinetVideo(),
            skip => skip.SikipVideo()));

    /// <summary>
    /// The result page's callback leaves for this level's own scene, which builds a fresh game,
    /// while the menu button leaves for the menu scene.
    /// </summary>
    public static Node Game(CabinetLevel level) => GameScreens.Scene(
        Kitchen(),
        GameScreens.Manager(
            Resources.Load<GameGeneratorPatternSO>(level.GeneratorPath),
            GameScreens.ResultPage(DollName.charcter.veska, () => GameScreens.Leave(level.Scene))),
        new Canvas(order: GameScreens.VideoLayer).With(GameScreens.MenuButton(() => GameScreens.Leave(SceneNameEnum.CabinetScene))));

    private static Image Kitchen() => new(CabinetTemplates.Art + "kitchen");
}
