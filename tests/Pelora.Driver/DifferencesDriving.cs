using Pelora.Game.Minigames.Differences;

namespace Pelora.Driver;

/// <summary>Plays spot-the-difference.</summary>
public static class DifferencesDriving
{
    extension(TestApp app)
    {
        /// <summary>Chooses a painting, cuts its intro short, and waits for the curtains to rise.</summary>
        public void OpenPainting(DifferencePicture picture)
        {
            app.Tap(picture.GameName);
            app.Tap("Continue");
            app.WaitUntil(() => !app.Shows("curtain"));
        }

        /// <summary>Taps where a difference is drawn, in the left or the right picture.</summary>
        public void TapSpot(DifferencePicture.Spot spot, string side = "left") =>
            app.TapAt(Stage.Find(side)!.GlobalPosition + spot.Place);
    }
}
