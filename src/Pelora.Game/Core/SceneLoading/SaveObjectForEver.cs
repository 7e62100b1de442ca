using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.SceneLoading;

/// <summary>Keeps the first node that carries it for the whole run, and destroys the later ones.</summary>
public sealed class SaveObjectForEver : PersistentSingle<SaveObjectForEver>
{
    public static SaveObjectForEver? instance => Kept;
}
