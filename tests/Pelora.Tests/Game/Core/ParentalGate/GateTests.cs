/*
 * Opens the multiplication gate over a blank scene and records its three callbacks as words in one
 * list, which shows which of them ran and how often. The constructor configures the gate before a
 * test answers it. A right answer takes effect only after a delay, which the tests wait out or
 * interrupt.
 */
using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;

namespace Pelora.Tests.Game.Core.ParentalGate;

public sealed class GateTests : IDisposable
{
    private readonly TestApp _app = TestApp.Launch(TestApp.BlankScene);
    private readonly List<string> _calls = [];
    private readonly MultiplyPanel _gate;

    public GateTests()
    {
        _gate = PopupManager.OpenPopup<MultiplyPanel>(MultiplyPanel.Path);
        _gate.Configure(() => _calls.Add("right"), () => _calls.Add("wrong"));
        _gate.ConfigureClose(() => _calls.Add("closed"));
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_right_answer_passes_after_half_a_second_even_while_the_game_is_paused()
    {
        Clock.Scale = 0;
        _app.AnswerGate(rightly: true);
        Assert.Empty(_calls);

        // With Clock.Scale at 0, scaled time stands still, so the half second has to be counted in
        // real time.
        Assert.Equal(0.5, _app.WaitUntil(() => _calls.Count > 0), 0.04);
        Assert.Equal(["right"], _calls);
    }

    [Fact]
    public void Trying_one_answer_after_another_never_passes_because_each_miss_brings_a_new_question()
    {
        var questions = new HashSet<string>();
        for (var miss = 0; miss < 30; miss++)
        {
            questions.Add(_gate.inputNumberOne.Text + _gate.inputNumberTwo.Text);
            Assert.Equal(4, _gate.btnMultiplyAnswers.Select(answer => answer.textBtn.Text).Distinct().Count());
            Assert.All(_gate.btnMultiplyAnswers, answer => Assert.Equal(Color.White, answer.btnImage.Color));

            _app.AnswerGate(rightly: false);
            _app.PassGate();
        }

        // Thirty misses must give thirty wrong calls and more than ten different pairs of factors,
        // each factor a Persian digit from 2 to 9.
        Assert.Equal(Enumerable.Repeat("wrong", 30), _calls);
        Assert.True(questions.Count > 10);
        Assert.All(questions, factors => Assert.Matches("^[۲-۹]{2}$", factors));
    }

    [Fact]
    public void Leaving_just_after_the_right_answer_does_not_pass()
    {
        _app.AnswerGate(rightly: true);
        // Back is pressed within the half second before the right answer takes effect, so closing
        // has to cancel the pending call.
        _app.PressBack();
        _app.Wait(1);

        Assert.Equal(["closed"], _calls);
        Assert.False(PopupManager.IsAnyOpen);
    }
}
