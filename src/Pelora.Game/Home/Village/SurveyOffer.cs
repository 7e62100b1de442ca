using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Home.Welcome;

namespace Pelora.Game.Home.Village;

/// <summary>Wakes the survey's manager once a family knows the app, at a moment when nothing else has the screen.</summary>
public sealed class SurveyOffer : Component
{
    public const int FirstVisit = 8;

    // Long enough for the welcome to end and for an announcement to have its turn first.
    private const float CalmSeconds = 5;

    /// <summary>On a hidden node, since creating it hushes the village.</summary>
    public required ParentPopupManager manager;

    /// <summary>Whether the child is free to tap the homes.</summary>
    public required Func<bool> isVillageOpen;

    private float _calmFor;

    private bool IsCalm => isVillageOpen() && !PopupManager.IsAnyOpen && !manager.startSceneSoundHandler.IsHushed;

    protected override void OnStart() => Enabled =
        CounterPref.GetKeyCount(StartScene.EnterKey) >= FirstVisit && !manager.IsUsedUp && !LoadSceneManager.IsShopPanDue;

    protected override void OnFrame()
    {
        _calmFor = IsCalm ? _calmFor + Clock.Delta : 0;
        if (_calmFor >= CalmSeconds)
        {
            Enabled = false;
            manager.Node.Active = true;
            manager.Enabled = true;
        }
    }
}
