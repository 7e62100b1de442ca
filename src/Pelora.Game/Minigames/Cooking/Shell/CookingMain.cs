using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking.Shell;

/// <summary>The entry of the cooking scene.</summary>
public sealed class CookingMain() : ShellMain(new CookingFeatureFactory());
