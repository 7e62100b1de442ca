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

        public void AnswerGate(bool rightly)
        {
            var gate = app.WaitFor<MultiplyPanel>();
            var product = Read(gate.inputNumberOne) * Read(gate.inputNumberTwo);
            app.Tap(gate.btnMultiplyAnswers.First(answer => Read(answer.textBtn) == product == rightly).btnAnswer);
        }
    }

    private static int Read(Label label) => int.Parse(label.Text, CultureInfo.InvariantCulture);
}
