namespace Pelora.Engine.Scenes;

/// <summary>Builds trees in one expression, and searches them.</summary>
public static class NodeExtensions
{
    /// <summary>Adds children and components, and returns what it was called on.</summary>
    public static T With<T>(this T target, params IEnumerable<ISceneObject> parts)
        where T : ISceneObject
    {
        foreach (var part in parts)
        {
            target.Node.Add(part);
        }

        return target;
    }

    public static T At<T>(this T target, float x, float y)
        where T : ISceneObject => target.At((x, y));

    public static T At<T>(this T target, Vec2 position)
        where T : ISceneObject
    {
        target.Node.Position = position;
        return target;
    }

    public static T Named<T>(this T target, string name)
        where T : ISceneObject
    {
        target.Node.Name = name;
        return target;
    }

    public static T Scaled<T>(this T target, float scale)
        where T : ISceneObject
    {
        target.Node.Scale = Vec2.All(scale);
        return target;
    }

    /// <summary>Makes the node start inactive.</summary>
    public static T Hidden<T>(this T target)
        where T : ISceneObject
    {
        target.Node.Active = false;
        return target;
    }

    /// <summary>The node and everything under it, parents first, leaving out what has been destroyed.</summary>
    public static IEnumerable<Node> Tree(this Node root, bool includeInactive = true)
    {
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            if (node.IsDoomed || !(includeInactive || node.Active))
            {
                continue;
            }

            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.Children[i]);
            }
        }
    }

    /// <summary>Every node and component of a type in the tree, parents first.</summary>
    public static IEnumerable<T> FindAll<T>(this Node root, bool includeInactive = true) =>
        root.Tree(includeInactive).SelectMany(node => node.Components.Prepend<ISceneObject>(node).OfType<T>());

    public static T? Find<T>(this Node root)
        where T : class => root.FindAll<T>().FirstOrDefault();

    public static Node? Find(this Node root, string name) => root.Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>The nearest <typeparamref name="T"/> on the node or above it.</summary>
    public static T? FindAbove<T>(this Node node)
        where T : class => node.Get<T>() ?? node.Parent?.FindAbove<T>();

    /// <summary>Whether the node is <paramref name="ancestor"/> or lies under it.</summary>
    public static bool IsWithin(this Node node, Node ancestor) => node == ancestor || node.Parent?.IsWithin(ancestor) == true;
}
