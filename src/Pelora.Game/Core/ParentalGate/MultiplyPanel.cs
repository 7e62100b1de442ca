/*
 * Asks for the product of two random factors and reports the pick through the actions given to
 * Configure. Ask runs when the panel is enabled and again after a wrong pick; it draws the
 * factors, deals the answers and attaches Pick to each button. Pick locks the question, tints the
 * button and lets AfterResult carry on after a short pause. Leaving by the exit button or the back
 * key goes through CloseMultiplyPanel instead.
 */
using System.Globalization;
using Pelora.Game.Core.Popups;

namespace Pelora.Game.Core.ParentalGate;

/// <summary>The multiplication question that keeps a young child out of what is meant for parents.</summary>
public sealed class MultiplyPanel : BackKeyButton
{
    public const string Path = "Multiply/Multiply Panel";

    private const float ResultSeconds = 0.5f;
    /// <summary>
    /// The decoys are the 80 numbers from 10 to 89.
    /// </summary>
    private const int LowestDecoy = 10;
    private const int DecoyCount = 80;

    private static readonly Color Right = new(0, 1, 0);
    private static readonly Color Wrong = new(1, 0, 0);

    public required Label inputNumberOne;
    public required Label inputNumberTwo;
    public required Label resultNumber;
    public required Node resultNumberContainer;
    public required List<BtnMultiplyAnswer> btnMultiplyAnswers;
    public required Button exitBtn;
    public Button? multiplicationChangeBtn;
    public required byte minNumber;

    /// <summary>One above the highest factor.</summary>
    public required byte maxNumber;
    public Action? _onCloseMultiplyPanel;

    private byte _numberOne;
    private byte _numberTwo;
    private byte _result;
    private bool _numberChosen;
    private Action? _onSuccess;
    private Action? _onFail;

    protected override Button BackButton => exitBtn;

    /// <summary>The panel stays open after either pick; closing it is up to the actions.</summary>
    public void Configure(Action onSuccess, Action onFail)
    {
        _onSuccess = onSuccess;
        _onFail = onFail;
    }

    /// <summary>Sets what follows the exit button or the back key.</summary>
    public void ConfigureClose(Action? onClose) => _onCloseMultiplyPanel = onClose;

    protected override void OnEnable() => Ask();

    protected override void OnStart() => exitBtn.Clicked += CloseMultiplyPanel;

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void Ask()
    {
        _numberChosen = false;
        _numberOne = (byte)Chance.Range(minNumber, maxNumber);
        _numberTwo = (byte)Chance.Range(minNumber, maxNumber);
        // With factors from 2 to 9 the product is at most 81, which fits a byte; a maxNumber above
        // 16 could overflow it.
        _result = (byte)(_numberOne * _numberTwo);
        inputNumberOne.Text = Digits(_numberOne);
        inputNumberTwo.Text = Digits(_numberTwo);

        // The result is taken out here and put back once below, so that only one button is right.
        var numbers = Chance.Shuffled(Enumerable.Range(LowestDecoy, DecoyCount).Where(decoy => decoy != _result));
        // The index must be below the button count, because Zip stops at the last button and would
        // drop a result placed further on.
        numbers.Insert(Chance.Below(btnMultiplyAnswers.Count), _result);
        foreach (var (answer, number) in btnMultiplyAnswers.Zip(numbers))
        {
            answer.textBtn.Text = Digits(number);
            answer.btnImage.Color = Color.White;
            // Ask reuses the same buttons, so without this an earlier question's handlers would
            // fire as well.
            answer.btnAnswer.RemoveClickHandlers();
            answer.btnAnswer.Clicked += () => Pick(answer, number == _result);
        }
    }

    private void Pick(BtnMultiplyAnswer answer, bool isRight)
    {
        // Ignores further picks until Ask clears the flag; after a right pick it stays set.
        if (_numberChosen)
        {
            return;
        }

        _numberChosen = true;
        answer.btnImage.Color = isRight ? Right : Wrong;
        if (isRight)
        {
            resultNumber.Text = answer.textBtn.Text;
            StartRoutine(AfterResult(_onSuccess));
        }
        else
        {
            // Runs at once, whereas the next question waits for the pause.
            _onFail?.Invoke();
            StartRoutine(AfterResult(Ask));
        }
    }

    // In real time, because a caller may have paused the game behind the gate.
    private IEnumerator<Wait> AfterResult(Action? next)
    {
        yield return Wait.RealSeconds(ResultSeconds);
        // The panel may have been closed during the pause, and then neither action nor new
        // question may follow.
        if (!Node.IsDoomed)
        {
            next?.Invoke();
        }
    }

    private void CloseMultiplyPanel()
    {
        PopupManager.Close(this);
        _onCloseMultiplyPanel?.Invoke();
    }
}
