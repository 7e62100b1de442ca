using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Geometric.Shell;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric;

/// <summary>Registers the geometric puzzle.</summary>
public sealed class GeometricFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.NormalGeometricScene), Scene);
        catalog.Template(GeoMetricFeatureFactory.MenuPath, GeometricTemplates.Menu);
        foreach (var picture in PuzzlePictures.All)
        {
            catalog.Template("Games/" + picture.GameName, () => GeometricTemplates.Puzzle(picture));
        }
    }

    private static Node Scene() => GameScreens.Scene(
        new Image("Minigames/Framework/workshop"),
        new GeoMetricMain(),
        ShellScreens.DescriptionVideo(
            "GeoMetricDescriptionVideo", GeometricTemplates.Art + "description", Palette.Lapis, new SkipGeometricVideo(), skip => skip.SkipVideo()));
}
