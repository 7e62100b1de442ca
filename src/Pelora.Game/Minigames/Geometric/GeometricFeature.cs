/*
 * Hands the catalog the builder methods for the puzzle's scene, its menu and its pictures.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Minigames.Geometric.Shell;

namespace Pelora.Game.Minigames.Geometric;

/// <summary>Registers the geometric puzzle.</summary>
public sealed class GeometricFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.NormalGeometricScene), GeometricTemplates.Scene);
        catalog.Template(GeoMetricFeatureFactory.MenuPath, GeometricTemplates.Menu);
        foreach (var picture in PuzzlePictures.All)
        {
            // foreach gives each lambda its own picture. The house, for example, gets the key
            // "Games/Puzzle-house".
            catalog.Template("Games/" + picture.GameName, () => GeometricTemplates.Puzzle(picture));
        }
    }
}
