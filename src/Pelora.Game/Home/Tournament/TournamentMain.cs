/*
 * Prepares the tent by handing the popup parent to the data container on creation and opening the
 * selection popup on start.
 */
using Pelora.Game.Core.SceneLoading;

namespace Pelora.Game.Home.Tournament;

/// <summary>Starts the tournament with the player selection, and leads back to the village.</summary>
public sealed class TournamentMain : Component
{
    public required Button backButton;
    public required Node parentTransform;

    public static void BackToStartScene() =>
        Stage.Find(LoadingBarManager.NodeName)!.Get<LoadingBarManager>()!.LoadScene(nameof(SceneNameEnum.StartScene));

    protected override void OnCreate() => TournamentDataContainer.InjectParentTransform(parentTransform);

    protected override void OnStart()
    {
        backButton.Clicked += BackToStartScene;
        // Waits for OnStart because Current finds the popup manager only after that component has
        // registered itself in its own OnCreate.
        TournamentPopupManager.Current.Open(TournamentPaths.Selection);
    }
}
