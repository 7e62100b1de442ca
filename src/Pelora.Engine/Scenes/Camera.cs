namespace Pelora.Engine.Scenes;

/// <summary>The node whose place is the middle of the screen: moving it pans the world, and canvases come along.</summary>
public sealed class Camera : Node
{
    public Camera() => Size = Screen.Size;

    /// <summary>The scene's camera; a scene built without one gets one at the origin.</summary>
    public static Camera Main
    {
        get
        {
            var graph = Runtime.Current.Graph;
            return graph.MainCamera ??= graph.Scene.Add(new Camera());
        }
    }

    /// <summary>The point of the scene that lies in the middle of the screen.</summary>
    public static Vec2 Centre => Runtime.Current.Graph.MainCamera?.GlobalPosition ?? Vec2.Zero;

    public static Vec2 ToScreen(Vec2 global) => global - Centre;

    public static Vec2 FromScreen(Vec2 screen) => screen + Centre;
}
