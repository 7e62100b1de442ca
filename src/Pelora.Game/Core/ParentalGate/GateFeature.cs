namespace Pelora.Game.Core.ParentalGate;

/// <summary>Registers the parents' gate, and puts it before every link out of the app.</summary>
public sealed class GateFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Template(MultiplyPanel.Path, GateTemplates.Gate);
        LinkGate.Install();
    }
}
