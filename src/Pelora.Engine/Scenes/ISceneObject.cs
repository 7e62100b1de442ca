namespace Pelora.Engine.Scenes;

/// <summary>A node, or a component standing for the node it is on.</summary>
public interface ISceneObject
{
    Node Node { get; }

    /// <summary>False once it has been destroyed.</summary>
    bool IsAlive { get; }
}
