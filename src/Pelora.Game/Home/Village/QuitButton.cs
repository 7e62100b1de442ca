/*
 * Stops the village when the button is tapped, then opens a spoken question whose answers lead
 * either to the manager's exit or back to a waking village.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;

namespace Pelora.Game.Home.Village;

/// <summary>Asks before the app is closed, with the village held still behind the question.</summary>
public sealed class QuitButton : Component
{
    private const string Question = "می‌خواهی از بازی بروی بیرون؟";

    public required Button button;
    public required ITemplate<YesNoPopup> question;
    public required AudioClip voice;
    public required LoadSceneManager manager;

    protected override void OnCreate() => button.Clicked += Ask;

    private void Ask()
    {
        // Held in a local so that the container halted here is the very one the answer wakes.
        var village = StartSceneContainer.Current;
        village.DeActiveBackgroundObjects();
        PopupManager.OpenPopup(question, village.popupCanvas)
            .SetupPopup(Question, manager.ExiteApp, village.ActiveBackgroundObjects, voice);
    }
}
