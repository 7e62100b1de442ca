/*
 * Ties the JWT configuration's resource path to a factory that reads the current build's server
 * settings when invoked.
 */
using Pelora.Game.Core.Settings;
using Pelora.Game.Net.Activation;

namespace Pelora.Game.Net;

/// <summary>Registers the server layer's settings asset.</summary>
public sealed class NetFeature : IFeature
{
    public void Register(Catalog catalog) =>
        catalog.Asset(JwtConfigRepository.ResourcePath, () => JwtConfigRepository.From(BuildSettings.Current.Server));
}
