using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.Diagnostics;

/// <summary>A component that exists once, and creates itself when it is first asked for.</summary>
public abstract class Singleton<T> : PersistentSingle<T>
    where T : Singleton<T>, new()
{
    public static T Instance => Kept ?? Stage.Scene.Add(new Node(typeof(T).Name).Add(new T()));
}
