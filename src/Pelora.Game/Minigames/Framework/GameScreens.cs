using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Generators;

namespace Pelora.Game.Minigames.Framework;

/// <summary>What every mini-game's scene is made of: its frame, its result page and its countdown.</summary>
public static class GameScreens
{
    public const string Star = "Minigames/Framework/star";
    public const string Workshop = "Minigames/Framework/workshop";

    /// <summary>Over the game, under the home and sound buttons.</summary>
    public const int ResultLayer = 20;

    public const int VideoLayer = 30;

    private const int CornerButtonsLayer = 40;

    /// <summary>A game's scene: the content, with home, which the back key presses too, the sound button and the loader.</summary>
    public static Node Scene(params IEnumerable<ISceneObject> content)
    {
        var home = Buttons.Home().OnClick(() => Leave(SceneNameEnum.StartScene));
        var corners = new Canvas("Corners", CornerButtonsLayer).With(home, SoundTemplates.MuteButton(), new EscBtn { endGameButton = home });
        return new Node().With(content).With(corners, LoadingScreens.SceneLoader());
    }

    /// <summary>Goes to another scene behind this one's loading screen.</summary>
    public static void Leave(SceneNameEnum scene) => Stage.Require<LoadScene>().SceneLoadWithBar(scene);

    /// <summary>A game's doll, whose voice follows the sound switch as the parents have set it.</summary>
    public static Doll Guide(DollName.charcter id, Vec2 feet, float scale) =>
        new Doll(id).At(feet).Scaled(scale).With(new DollSoundAudioSource());

    /// <summary>The way back from a game to its menu, beside home.</summary>
    public static Button MenuButton(Action toMenu) =>
        Buttons.Round(Icons.Back, Palette.Plum, Buttons.TopLeft + (150, 0)).Named("Menu").OnClick(toMenu);

    /// <summary>The hidden badge that pops up on something the child has done.</summary>
    public static Node Tick(float diameter) => Panels.Patch(Vec2.All(diameter), Palette.Leaf, diameter / 2).Hidden()
        .With(new PopIn(), new Image(Icons.Tick) { Size = Vec2.All(diameter * 0.62f) });

    /// <summary>A manager on its own node, with its celebration sound and its result page under it.</summary>
    public static GameManager Manager(GameGeneratorPatternSO generator, Node resultPage) => new Node(nameof(GameManager))
        .With(new AudioSource(), new BackGroundSoundAudioSource(), resultPage)
        .Add(new GameManager { gameGeneratorPatternSO = generator, resultPage = resultPage, celebrateclip = SoundEffects.Fanfare });

    /// <summary>The hidden won and lost pages, on which Pelora, Dribo or Veska offers another game.</summary>
    public static Node ResultPage(DollName.charcter host, Action playAgain) => new Canvas("ResultPage", ResultLayer).Hidden().With(
        Page("TrueAnswer", host, "won", "آفرین!", DollAnimations.Happy, playAgain).With(Confetti.Rain()),
        Page("FalseAnswer", host, "lost", "وقت تمام شد", DollAnimations.Sad, playAgain));

    /// <summary>The tournament mode's bar, for the top of the screen.</summary>
    public static Timer Countdown()
    {
        var bar = Panels.Patch((640, 64), Palette.Saffron, 32);
        return Panels.Patch((680, 100), Palette.Cream, 50).At(0, 470).With(bar, new Image(Icons.Clock).At(-360, 0))
            .Add(new Timer { timerImage = bar });
    }

    private static Node Page(string name, DollName.charcter host, string line, string title, SkeletonAnimation mood, Action playAgain)
    {
        Vec2 size = (1200, 700);
        var isWon = mood == DollAnimations.Happy;
        var voice = new AudioSource { Clip = AudioClip.Load($"Minigames/Framework/{host}-{line}"), PlayOnEnable = true, KeepsOwnMute = true };
        var stars = Enumerable.Range(-1, 3).Select(place => new Image(Star) { IsGrey = !isWon, Rotation = -14 * place }
            .At(190 + 200 * place, place == 0 ? 135 : 105).Scaled(place == 0 ? 1 : 0.8f).Bobbing(8, 1.6f + 0.2f * place));

        return Panels.Dialog(
            size,
            isWon ? Palette.Saffron : Palette.Lapis,
            [
                Panels.Ribbon(new Label(title), Palette.Pomegranate, size),
                new Doll(host).Playing(mood).At(-340, -265).Scaled(1.35f),
                .. stars,
                Buttons.Round(Icons.Replay, Palette.Leaf, (330, -140), 220).Named("PlayAgain").OnClick(playAgain).Pulsing(),
                Buttons.Round(Icons.Home, Palette.Pomegranate, (50, -140), 190).Named("GoHome")
                    .OnClick(() => Leave(SceneNameEnum.StartScene)),
            ])
            .Named(name).Hidden().With(voice, new DollSoundAudioSource());
    }
}
