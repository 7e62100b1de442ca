using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cabinet.Shell;

/// <summary>The entry of find-the-doll's menu scene.</summary>
public sealed class CabinetMain() : ShellMain(new CabinetFeatureFactory());
