/*
 * Drives the app by one small action per step until a home tapped in the village has opened its
 * games and that popup is closed again. FindWayHome owns the loop and the proof. TakeStep picks
 * the action: the day-limit gate first, then known button names, the helping hand, and last a
 * knock or a tap beside a list. TakeStep, Knock and TapAside return a description of what was
 * done, or null when there was nothing to do, in which case the loop just lets time pass.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.FirstStory;
using Pelora.Game.Home.Village.GameChoice;
using Pelora.Game.Home.Village.Homes;
using Pelora.Game.Parent.Limits;

namespace Pelora.Driver.Toddling;

/// <summary>Gets from anywhere to the village by taps alone, and proves that the village is alive.</summary>
public static class WayHome
{
    // Enough for the whole first story, or for a rest and a few time-outs.
    private const int MostSteps = 400;
    private const float StepSeconds = 0.75f;

    /// <summary>
    /// Earlier names win, and the lists differ: a dialog with both Yes and No gets No in the
    /// village and Yes elsewhere.
    /// </summary>
    private static readonly string[] InVillage = ["No", "Close", "Ok", "Back", "Skip", "Reset", "TryAgain", "Done", "Home"];
    private static readonly string[] Elsewhere = ["Yes", "GoHome", "Home", "Close", "Ok", "Back", "Skip", "Continue"];

    private static bool IsInVillage => Stage.SceneName == nameof(SceneNameEnum.StartScene);

    extension(TestApp app)
    {
        /// <summary>Ends in the open village, once a home that was tapped there has offered its games.</summary>
        /// <exception cref="DriverException">There is no such way.</exception>
        public void FindWayHome(Action<string>? note = null)
        {
            var hasKnocked = false;
            for (var step = 0; step < MostSteps; step++)
            {
                // Tested before TakeStep, whose own tap on Close could shut the popup without
                // ending the search. A popup that was open before the first knock does not count.
                if (hasKnocked && Clock.Scale == 1 && Stage.Find<GamePopup>() is { } games && app.TryTap("Close", games.Node))
                {
                    return;
                }

                if (app.TakeStep() is { } taken)
                {
                    hasKnocked |= taken == nameof(PeloraHome);
                    note?.Invoke(taken);
                }

                app.Idle(StepSeconds);
            }

            throw new DriverException($"No way home from '{Stage.SceneName}': a press lands on " +
                $"'{Touches.TopmostAt(Vec2.Zero)?.Node}', and time runs at {Clock.Scale}.");
        }

        private string? TakeStep()
        {
            if (app.Shows<LockPopupDayLimit>() && app.TryPassGate())
            {
                return "the gate";
            }

            if ((IsInVillage ? InVillage : Elsewhere).FirstOrDefault(name => app.TryTap(name, Stage.Root)) is { } tapped)
            {
                return tapped;
            }

            if (Stage.Find<ObjectMover>() is { } hand)
            {
                app.TapAt(Camera.ToScreen(hand.Node.GlobalPosition));
                return "the helping hand";
            }

            return (IsInVillage ? app.Knock() : null) ?? app.TapAside();
        }

        // An open list closes at a tap beside it.
        private string? TapAside()
        {
            var corner = Screen.Bounds.At((0.01f, 0.01f));
            if (Touches.TopmostAt(corner)?.Node.FindAbove<Dropdown>() is null)
            {
                return null;
            }

            app.TapAt(corner);
            return "beside the list";
        }

        private string? Knock()
        {
            if (app.TryTap(nameof(PeloraHome), Stage.Root))
            {
                return nameof(PeloraHome);
            }

            if (!app.CanReach("Village"))
            {
                return null;
            }

            // The finger travels as far as the home lies from the middle, up to 1500: for X = 600
            // it goes from 300 to -300, for X = 2000 from 750 to -750, and a later step swipes
            // again.
            var half = Math.Clamp(Camera.ToScreen(Stage.Require<PeloraHome>().Node.GlobalPosition).X / 2, -750, 750);
            app.Swipe((half, -500), (-half, -500));
            return "along the road";
        }

        private bool TryTap(string name, Node within)
        {
            // Of several reachable nodes with this name, the last in tree order is tapped.
            var button = within.Tree(includeInactive: false).LastOrDefault(node => node.Name == name && app.CanReach(node));
            if (button is not null)
            {
                app.Tap(button);
            }

            return button is not null;
        }
    }
}
