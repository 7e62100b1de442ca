/*
 * Opens find-the-doll's menu through a CabinetUiManager, using the path under which CabinetFeature
 * registers the menu template, and supplies its description video class.
 */
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cabinet.Shell;

/// <summary>Creates the parts of find-the-doll's shell.</summary>
public sealed class CabinetFeatureFactory : ShellFactory
{
    public const string MenuPath = "CabinetCanvas";

    public override void Open() => new CabinetUiManager().CreateUi(MenuPath);

    public override CabinetGameDescriptionVideo CreateDescriptionVideoClass() => new();
}
