using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.DollMaking.Shell;

/// <summary>Creates the parts of the doll-making shell, which starts without a menu.</summary>
public sealed class DollFeatureFactory : ShellFactory
{
    public override void Open() => new DollGameManager().GenerateGame(DollGameManager.GamePath);

    public override DollDescriptionVideo CreateDescriptionVideoClass() => new();
}
