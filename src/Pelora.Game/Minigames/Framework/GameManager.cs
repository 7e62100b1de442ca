using Pelora.Game.Minigames.Generators;

namespace Pelora.Game.Minigames.Framework;

/// <summary>Starts the next game of a generator, holds what that game's parts share, and shows its result.</summary>
public sealed class GameManager : Component
{
    public required GameGeneratorPatternSO gameGeneratorPatternSO;

    /// <summary>Its first child is the page for a won game, its second the page for a lost one.</summary>
    public required Node resultPage;

    public AudioClip? celebrateclip;
    public AudioSource? celebrateSound;
    public bool isTournoment;

    /// <summary>False when the scene holds the game already.</summary>
    public bool needToGetRandomGame = true;

    /// <summary>In an ordered drag game, the index of the holder whose turn it is.</summary>
    public int turnOfCorrectAnswer;

    /// <summary>The tournament's time has run out; the game that sees this ends as lost and clears it.</summary>
    public bool isNextGame;

    public bool needTimeHelp;
    public bool isStopTimer;
    public int numberOfPiecesSet;
    public int numberOfFalseTryToDrag;
    public int score;
    public List<int> existHolderIndexList = [];

    /// <summary>The game that this manager created, if it created one.</summary>
    public Node? SpawnedGame { get; private set; }

    public bool HasShownResult { get; private set; }

    /// <summary>How long the page for a won game speaks.</summary>
    public float PraiseSeconds => resultPage.Children[0].Get<AudioSource>()?.Clip?.Length ?? 0;

    public static bool IsEmpty(GameGeneratorPatternSO generator) => generator.FinalGameList.Count == 0;

    public void PackingGame()
    {
        if (IsEmpty(gameGeneratorPatternSO))
        {
            gameGeneratorPatternSO.MakeGame();
        }

        GetRandomGame(gameGeneratorPatternSO);
    }

    public void GetRandomGame(GameGeneratorPatternSO generator)
    {
        var template = generator.GetGame();
        if (needToGetRandomGame)
        {
            SpawnedGame = template.Instantiate(
                isTournoment ? Node : null, game => game.Position = isTournoment ? Vec2.Zero : Node.GlobalPosition);
        }

        ActiveHelpTime(SpawnedGame);
    }

    /// <summary>Lets the hint's timer run, once the game has finished what it is saying.</summary>
    public void ActiveHelpTime(Node? newGame)
    {
        if (newGame?.Get<AudioSource>() is { IsPlaying: true, Clip: { } opening })
        {
            After(opening.Length, ActiveTimeHelp);
        }
        else
        {
            ActiveTimeHelp();
        }
    }

    public void ActiveTimeHelp() => needTimeHelp = true;

    public void PlayCelebrateSound()
    {
        celebrateSound = Node.Get<AudioSource>();
        celebrateSound?.Loop = false;
        celebrateSound?.Play(celebrateclip);
    }

    /// <summary>Ends the game and moves the queue on; only the first call counts.</summary>
    public void ShowResultPage(bool isCorrect)
    {
        if (HasShownResult)
        {
            return;
        }

        HasShownResult = true;
        PlayCelebrateSound();
        gameGeneratorPatternSO.DeleteUsedGame();
        resultPage.Active = true;
        resultPage.Children[isCorrect ? 0 : 1].Active = true;
    }

    /// <summary>Ends the game as lost, with that score, if the tournament's time has run out.</summary>
    public void LoseIfTimeIsUp(int falseScore)
    {
        if (isNextGame)
        {
            (score, isNextGame, isStopTimer) = (falseScore, false, true);
            ShowResultPage(false);
        }
    }

    protected override void OnCreate()
    {
        celebrateSound = Node.Get<AudioSource>();
        PackingGame();
    }
}
