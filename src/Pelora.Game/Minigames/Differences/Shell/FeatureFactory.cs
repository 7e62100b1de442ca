/*
 * Opens the menu from the template that DifferencesFeature registers under MenuPath, so both must
 * use that one constant.
 */
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Differences.Shell;

/// <summary>Creates the parts of the spot-the-difference shell.</summary>
public sealed class FeatureFactory : ShellFactory
{
    public const string MenuPath = "DifferentCanvas";

    public override void Open() => new UiManager().CreateUi(MenuPath);

    public override GameDescriptionVideo CreateDescriptionVideoClass() => new();
}
