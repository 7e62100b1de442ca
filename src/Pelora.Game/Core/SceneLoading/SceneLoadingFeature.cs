/*
 * Hands the catalogue the method that builds the overlay, which LoadingServices instantiates by
 * path.
 */
namespace Pelora.Game.Core.SceneLoading;

/// <summary>Registers the loading overlay.</summary>
public sealed class SceneLoadingFeature : IFeature
{
    public void Register(Catalog catalog) => catalog.Template<Node>(LoadingScreens.OverlayPath, LoadingScreens.Overlay);
}
