using Pelora.Game.Core.Popups;

namespace Pelora.Game.Core.ParentalGate;

/// <summary>
/// Asks the parents' question before any link leaves the app. A wrong answer asks again and the close button stays in the
/// app; once a parent has answered, the other links of the same popup, and of the popups within it, open without a second
/// question.
/// </summary>
public static class LinkGate
{
    /// <summary>Makes every link of this run wait for the question.</summary>
    public static void Install() => Links.Guard = Ask;

    /// <summary>Lets the links of a popup that a parent has just been let into open without asking again.</summary>
    public static void PassedFor(ISceneObject popup) => Passed.Add(popup);

    private static List<ISceneObject> Passed
    {
        get
        {
            var passed = RunState.Of<Passes>();
            passed.RemoveAll(popup => !popup.IsAlive);
            return passed;
        }
    }

    private static void Ask(Node? from, Action pass, Action? declined)
    {
        if (Passed.Any(popup => IsWithin(from, popup.Node)))
        {
            pass();
            return;
        }

        var popup = PopupOf(from);

        // On a canvas of its own, so that it lies over whichever popup holds the link, on whatever canvas that is.
        var canvas = Stage.Scene.Add(new Canvas("ParentsGate", Layers.ParentsGate));
        var gate = PopupManager.OpenPopup(Resources.Template<MultiplyPanel>(MultiplyPanel.Path), canvas);
        gate.Configure(
            () =>
            {
                canvas.Destroy();
                if (popup is { IsAlive: true })
                {
                    PassedFor(popup);
                }

                pass();
            },
            () => Log.Info("The parents' question was answered wrongly."));
        gate.ConfigureClose(() =>
        {
            canvas.Destroy();
            declined?.Invoke();
        });
    }

    /// <summary>The innermost open popup that holds the node.</summary>
    private static ISceneObject? PopupOf(Node? node) => PopupManager.Popups.LastOrDefault(popup => IsWithin(node, popup.Node));

    private static bool IsWithin(Node? node, Node holder)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == holder)
            {
                return true;
            }
        }

        return false;
    }

    private sealed class Passes : List<ISceneObject>;
}
