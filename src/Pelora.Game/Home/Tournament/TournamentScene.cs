/*
 * Builds the tent scene and the game screen that opens inside it. Tent lays out the canvases and
 * sound, then adds the components that run the tournament, while GameScreen makes one tappable
 * stand for each contestant. Objects needed in two places are held in locals, so that the
 * component which listens to a button gets the very one that was laid out. Stand names its button
 * after the contestant, and TournamentManager relies on that name to find the right question
 * popup.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Sound;
using Pelora.Game.Home.Tournament.Content;
using Pelora.Game.Home.Tournament.Quiz;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Home.Tournament;

/// <summary>The layout of the tent and of the game screen in it.</summary>
public static class TournamentScene
{
    /// <summary>The longest move that has a voice; no question may have more places to find.</summary>
    public const int MostSquares = 6;

    private const string Art = TournamentPaths.Art;

    public static Node Tent()
    {
        var home = Buttons.Home();
        var screens = new Canvas("TournamentPopups", Layers.Buttons);
        var popups = Panels.PopupCanvas();
        // Add hands back the new AudioSource, so this local is the source itself, which Voices
        // takes as its second channel.
        var effects = new Node("Effects").With(new BackGroundSoundAudioSource()).Add(new AudioSource());
        return new Node().With(
            new Canvas("Tent").With(new Image(Art + "tent"), home),
            screens,
            new Canvas("Corner", Layers.Buttons + 1).With(SoundTemplates.MuteButton()),
            popups,
            SoundKit.Music("Shared/Music/tournament"),
            Voices(effects),
            effects,
            new TournamentSceneContainer { popupCanvas = popups },
            new TournamentPopupManager(),
            new ListShuffle(),
            new TournamentManagment(),
            new TournamentMain { backButton = home, parentTransform = screens });
    }

    public static TournamentManager GameScreen()
    {
        var dolls = Contestant.All.Select(Stand).ToList();
        // At 300 a stand and 20 between, five stands take 1580 of the 1700 width, while six would
        // need 1900. The first contestant stands at the right.
        var row = new Node("Players") { Size = (1700, 460) }.At(0, -200).With(new RowLayout { Spacing = 20, RightToLeft = true });
        var end = Buttons.Round(Sprite.Load(Art + "flag"), Palette.Plum, (-860, 270)).Named("EndGame");
        // Serves as a signal and not as something to tap: Farewell receives it as onFinished, and
        // TournamentManager returns to the selection when it is clicked.
        var finished = new Button { Name = "EndGameFinished" }.Hidden();
        var confetti = Confetti.Rain().Hidden();
        return new Node()
            .With(new Image(Art + "board").At(0, 195), Title("نوبت کیست؟"), row.With(dolls), end, finished, confetti)
            .With(new Farewell { endGameButton = end, onFinished = finished, confetti = confetti.Node })
            .Add(new TournamentManager { endGameButton = end, onFinishEndGameAudio = finished, dolls = dolls });
    }

    public static Image Title(string text) => Panels.Ribbon(new Label(text), Palette.Turquoise, Screen.Size).At(0, 430);

    private static Button Stand(Contestant contestant) => new Button { Name = contestant.Name, Size = (300, 460) }.With(
        new PressFeedback(),
        new Image(contestant.Picture("stand")).At(0, -170),
        new Doll(contestant.Id).At(0, -152).Scaled(1.15f));

    /// <summary>
    /// The win clips run from win-1 to win-6, so the clip for a move of n squares is at index n -
    /// 1. Raising MostSquares requires a recording for each added number.
    /// </summary>
    private static AudioManagment Voices(AudioSource second) => SoundKit.DollVoice().Node.Add(new AudioManagment
    {
        dingAudioClip = SoundEffects.Correct,
        selectDollAudioClip = TournamentPaths.Voice("select-doll"),
        touchDollAudioClip = TournamentPaths.Voice("touch-doll"),
        failureAudioClip = TournamentPaths.Voice("failure"),
        timeAlertAudioClip = TournamentPaths.Voice("time-alert"),
        questionSelectAudioClip = TournamentPaths.Voice("question-select"),
        endGameAudioClip = TournamentPaths.Voice("end-game"),
        winAudioClips = [.. Enumerable.Range(1, MostSquares).Select(squares => TournamentPaths.Voice($"win-{squares}"))],
        backGroundAudioSource = second,
    });
}
