/*
 * Plays the greeting chosen under rotationKey when the home is tapped, and opens the doll's game
 * popup through OnFinish, unless a play-time lock has come meanwhile.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;
using Pelora.Game.Home.Village.GameChoice;

namespace Pelora.Game.Home.Village.Homes;

/// <summary>A home whose doll says its greetings in turn and then offers its games.</summary>
public abstract class GameHome(HomeParts parts, string rotationKey, string popupPath) : DollHome(parts)
{
    private MainContainer _mainContainer = null!;

    public override void ClickOnDollHome()
    {
        base.ClickOnDollHome();
        singleAnimationPlayer.PlayAnimationActionStartScene(OnFinish, rotationKey);
    }

    public override void FinishSingleAnimation() =>
        PopupManager.OpenPopup<GamePopup>(popupPath, _mainContainer.PopupParentTransform);

    /// <summary>
    /// An override of OnCreate must call this one, or FinishSingleAnimation will find no container
    /// for the popup.
    /// </summary>
    protected override void OnCreate() => _mainContainer = MainContainer.Current;
}
