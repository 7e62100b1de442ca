/*
 * Runs one question popup: on start it picks a question, fills the card, text and answer layer,
 * and hands the question to TournamentManagment for judging. The doll's place is stored as soon as
 * the popup opens, so leaving without an answer still moves on. The first round follows
 * questionBoxes, and the end of a round draws a new shuffled order for the next. Openings also
 * count towards the offer of Torrin's wheel.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>A doll's question popup, which asks its questions in their own order once and shuffled after that.</summary>
public sealed class TournamentGamePopupManager : BackKeyButton
{
    private const int QuestionsForTorrin = 10;

    public required DollName.charcter dollNmae;
    public required TournamentQuestionObject[] questionBoxes;
    public required TournamentQuestionCongig tournamentQuestionCongig;
    public required Image questionBoxImage;
    public required Label questionText;
    public required Node answerBoxTransform;
    public required Button backButton;

    private int _keyAnswerIndex;

    protected override Button BackButton => backButton;

    private static TournamentDataContainerPrefKey Keys => TournamentDataContainer.tournamentDataContainerPrefKey;

    private static TournamentManagment Quiz => TournamentManagment.Current;

    private string _keyShowAnswer => dollNmae + Keys.keyShowAnswer;

    private string _keyShowAnswerRepeat => dollNmae + Keys.keyShowAnswerRepeat;

    private List<int> Order => tournamentQuestionCongig.ListQuestion;

    public void BackToGamePopup()
    {
        var popups = TournamentPopupManager.Current;
        popups.ClosePopup();
        popups.CloseAllPopup();
        popups.Open(TournamentPaths.GameScreen);
    }

    protected override void OnStart()
    {
        Quiz.countTrueAnswer = 0;
        // questionBoxes must not be empty. NextQuestion sets _keyAnswerIndex, which Advance then
        // moves on, so the two stay in this order.
        Show(questionBoxes[Quiz.isTestQuestion ? Quiz.testQuestionIndex : NextQuestion()]);
        Advance();
        CountTowardsTorrin();
        backButton.Clicked += BackToGamePopup;
    }

    private static void CountTowardsTorrin()
    {
        if (PlayerPrefsBool.GetBool(Keys.keyTorrinLuckWheel))
        {
            return;
        }

        // The dolls share this count. When it reaches 10 the flag is set, and the early return
        // above stops counting while it stays set.
        var opened = Prefs.GetInt(Keys.keyOpenGame) + 1;
        Prefs.SetInt(Keys.keyOpenGame, opened);
        if (opened >= QuestionsForTorrin)
        {
            PlayerPrefsBool.SetBool(Keys.keyTorrinLuckWheel, true);
        }
    }

    private int NextQuestion()
    {
        var stored = Prefs.GetInt(_keyShowAnswer);
        // A stored place outside the array, as when there are fewer questions than before,
        // restarts at 0.
        _keyAnswerIndex = stored >= 0 && stored < questionBoxes.Length ? stored : 0;
        if (!PlayerPrefsBool.GetBool(_keyShowAnswerRepeat))
        {
            return _keyAnswerIndex;
        }

        // The flag and the place are stored but the order is not, so after a restart it is empty;
        // a new one is drawn and begun at its start.
        if (Order.Count == 0)
        {
            Shuffle();
            _keyAnswerIndex = 0;
        }

        return Order[_keyAnswerIndex];
    }

    private void Advance()
    {
        // With 10 questions, place 9 wraps to 0, which draws the next order.
        _keyAnswerIndex = (_keyAnswerIndex + 1) % questionBoxes.Length;
        if (_keyAnswerIndex == 0)
        {
            Shuffle();
            PlayerPrefsBool.SetBool(_keyShowAnswerRepeat, true);
        }

        Prefs.SetInt(_keyShowAnswer, _keyAnswerIndex);
    }

    private void Shuffle()
    {
        Order.Clear();
        Order.AddRange(Enumerable.Range(0, questionBoxes.Length));
        ServiceLocator.GetService<ListShuffle>()!.Shuffle(Order);
    }

    private void Show(TournamentQuestionObject question)
    {
        var (picture, area) = (question.questionBoxImage.Size, questionBoxImage.Size);
        // Without a custom size the picture keeps its proportions and just fits the box: 800 by
        // 340 in a box of 400 by 340 is divided by 2 to give 400 by 170, and 200 by 170 is divided
        // by 0.5 and so enlarged to fill it.
        questionBoxImage.Size = question.isCustomizedSize
            ? (question.width, question.hight)
            : picture / MathF.Max(picture.X / area.X, picture.Y / area.Y);
        questionBoxImage.Sprite = question.questionBoxImage;
        questionText.Text = question.text;
        question.questionBackGround.Instantiate(answerBoxTransform).SetButtonAnswer(question.index);
        Quiz.question = question;

        var audio = AudioManagment.audioManagment;
        if (!question.AnswerSet.yesNoQuize.IsYesNo)
        {
            audio.PlayquestionSelectAudioClip();
        }

        audio.PlayNext(question.voice);
    }
}
