/*
 * Lets a child pick one of a doll's games and starts it once its name has been spoken. OnStart
 * connects each picture to ClickGameItem, which locks out further choices, plays the clip, raises
 * Chosen and loads the scene after the clip's length. Closing instead brings back the village
 * background that the tapped home had switched off.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.SceneLoading;

namespace Pelora.Game.Home.Village.GameChoice;

/// <summary>A doll's games as pictures. The first one tapped is named aloud and then started.</summary>
public sealed class GamePopup : BackKeyButton
{
    public const string PeloraPath = "GamePopup/Pelora Game Popup";
    public const string DriboPath = "GamePopup/Dribo Game Popup";
    public const string VeskaPath = "GamePopup/Veska Game Popup";

    public SpinAnimationAsset spinAnimationAssetAction = new();
    public required DollGameData[] dollGameData;
    public required SingleAnimationPlayer singleAnimationPlayer;
    public required Button closeButton;

    /// <summary>
    /// Set by the first choice and not released in this class, so a second tap cannot start another
    /// clip or scene load during the wait.
    /// </summary>
    private bool _lockButton;
    private StartSceneContainer _startSceneContainer = null!;

    /// <summary>Raised with the one game that is going to start.</summary>
    public event Action<SceneNameEnum>? Chosen;

    protected override Button BackButton => closeButton;

    public void ClickGameItem(AudioClip clip, SceneNameEnum sceneName)
    {
        if (_lockButton)
        {
            return;
        }

        _lockButton = true;
        PlayAnimation(clip);
        // Raised before the wait, so that listeners can show the choice while the name is being
        // spoken.
        Chosen?.Invoke(sceneName);
        After(clip.Length, () => _startSceneContainer.LoadScene(sceneName));
    }

    public void PlayAnimation(AudioClip clip)
    {
        // The same asset is refilled for each clip, so both fields must be set before Perform.
        spinAnimationAssetAction.animationAudioSource = clip;
        spinAnimationAssetAction.animationReference = AnimationEnum.talk;
        singleAnimationPlayer.Perform(spinAnimationAssetAction);
    }

    public void CloseGamePopup()
    {
        _startSceneContainer.ActiveBackgroundObjects();
        PopupManager.Close(this);
    }

    protected override void OnStart()
    {
        closeButton.Clicked += CloseGamePopup;
        _startSceneContainer = StartSceneContainer.Current;
        foreach (var game in dollGameData)
        {
            game.gameItemButton.Clicked += () =>
            {
                ClickGameItem(game.gameItemClip, game.sceneNameEnum);
                Analytics.Design(game.analyticsEvent);
            };
        }
    }
}
