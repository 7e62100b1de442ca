using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking.Shell;

/// <summary>The registry of the cooking shell.</summary>
public sealed class CookingGameData : ObjectRegistry<CookingGameData>;
