/*
 * Runs the screen shown between questions. Tapping a doll replaces the top popup with that doll's
 * question popup, while the end button plays the farewell and the finish button leads back to the
 * selection. Dolls and buttons are matched by name alone, against the selection kept in
 * TournamentDataContainer. A stored flag stops the touch-a-doll prompt from repeating each time
 * the screen opens, until ending the game clears it.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Home.Tournament;

/// <summary>The game screen, where the player whose turn it is taps their doll.</summary>
public sealed class TournamentManager : BackKeyButton
{
    public required Button endGameButton;
    public required Button onFinishEndGameAudio;
    public required List<Button> dolls;

    protected override Button BackButton => endGameButton;

    private static string GreetedKey => TournamentDataContainer.tournamentDataContainerPrefKey.keyPlayTouchDollAudioClip;

    private static TournamentPopupManager Popups => TournamentPopupManager.Current;

    public void OpenTournamentGamePopup(string dollName)
    {
        var path = TournamentPaths.QuestionPopup(dollName);
        if (Resources.Find<ITemplate<ISceneObject>>(path) is not { } template)
        {
            Log.Error($"There is no question popup at '{path}'.");
            return;
        }

        // Closing comes after the lookup, so a missing template leaves the current screen open
        // instead of an empty tent.
        Popups.ClosePopup();
        Popups.OpenPopup(template, TournamentDataContainer.popupParent);
    }

    public void OnEndGame()
    {
        AudioManagment.audioManagment.PlayendGameAudioClip();
        PlayerPrefsBool.SetBool(GreetedKey, false);
    }

    public void BackToSelectionPopup()
    {
        Popups.ClosePopup();
        Popups.Open(TournamentPaths.Selection);
    }

    protected override void OnCreate()
    {
        onFinishEndGameAudio.Clicked += BackToSelectionPopup;
        endGameButton.Clicked += OnEndGame;
        foreach (var button in dolls)
        {
            // A contestant nobody selected stays in the row's list but is switched off.
            button.Active = TournamentDataContainer.selectionDollsData.Exists(doll => doll.dollName == button.Name);
            button.Clicked += () => OpenTournamentGamePopup(button.Name);
        }
    }

    protected override void OnStart()
    {
        if (!PlayerPrefsBool.GetBool(GreetedKey))
        {
            AudioManagment.audioManagment.PlayTouchDollAudioClip();
            PlayerPrefsBool.SetBool(GreetedKey, true);
        }
    }
}
