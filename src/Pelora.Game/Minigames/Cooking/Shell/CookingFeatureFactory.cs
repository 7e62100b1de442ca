/*
 * Supplies the cooking shell's description video and opens its menu by MenuPath, the key under
 * which CookingFeature registers that template.
 */
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking.Shell;

/// <summary>Creates the parts of the cooking shell.</summary>
public sealed class CookingFeatureFactory : ShellFactory
{
    public const string MenuPath = "CookingCanvas";

    public override void Open() => new CookingUiManager().CreateUi(MenuPath);

    public override CookingDescriptionVideo CreateDescriptionVideoClass() => new();
}
