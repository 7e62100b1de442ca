using System.Globalization;
using Pelora.Game.Core.ParentalGate;

namespace Pelora.Driver;

/// <summary>Answers the parents' gate as a parent, or a child, would.</summary>
public static class GateDriving
{
    extension(TestApp app)
    {
        /// <summary>Taps the right answer and waits until the gate has acted on it.</summary>
        public void PassGate()
        {
            app.AnswerGate(rightly: true);
            app.Wait(0.6f);
        }

        public void AnswerGate(bool rightly) => app.Tap(Answer(app.WaitFor<MultiplyPanel>(), rightly));

        /// <summary>Taps the right answer if a gate is within reach, without waiting for what follows.</summary>
        public bool TryPassGate()
        {
            var right = Stage.FindAll<MultiplyPanel>().Select(gate => Answer(gate, rightly: true)).FirstOrDefault(app.CanReach);
            if (right is not null)
            {
                app.Tap(right);
            }

            return right is not null;
        }
    }

    private static Button Answer(MultiplyPanel gate, bool rightly)
    {
        var product = Read(gate.inputNumberOne) * Read(gate.inputNumberTwo);
        return gate.btnMultiplyAnswers.First(answer => Read(answer.textBtn) == product == rightly).btnAnswer;
    }

    // A parent reads the figures as they are shown, in Persian digits.
    private static int Read(Label label) => int.Parse(Numerals.Latin(label.Text), CultureInfo.InvariantCulture);
}
