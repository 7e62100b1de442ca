/*
 * Ties the village's scene name and four popup paths to the methods that build them. It hands over
 * the methods themselves, not finished nodes, so the layouts stay in the template classes and
 * VillageScene.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.Village.GameChoice;
using Pelora.Game.Home.Welcome;

namespace Pelora.Game.Home.Village;

/// <summary>Registers the village and the popups that open over it.</summary>
public sealed class VillageFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.StartScene), VillageScene.Build);
        catalog.Template(GamePopup.PeloraPath, GamePopupTemplates.Pelora);
        catalog.Template(GamePopup.DriboPath, GamePopupTemplates.Dribo);
        catalog.Template(GamePopup.VeskaPath, GamePopupTemplates.Veska);
        catalog.Template(ParentPopup.Path, SurveyTemplates.Survey);
    }
}
