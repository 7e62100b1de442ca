using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.Diagnostics;

/// <summary>Keeps one copy of the debug tools through every scene.</summary>
public sealed class GameDebugerManager : PersistentSingle<GameDebugerManager>
{
    public static GameDebugerManager? gameDebugerManagerInstance => Kept;
}
