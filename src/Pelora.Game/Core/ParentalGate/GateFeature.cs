/*
 * Maps the gate's template path to the method that builds it.
 */
namespace Pelora.Game.Core.ParentalGate;

/// <summary>Registers the parents' gate.</summary>
public sealed class GateFeature : IFeature
{
    public void Register(Catalog catalog) => catalog.Template(MultiplyPanel.Path, GateTemplates.Gate);
}
