using Pelora.Game.Core.Configs;

namespace Pelora.Game.Core.Popups;

/// <summary>The one stack of open popups. It outlives scenes, but a popup that has been destroyed no longer counts.</summary>
public static class PopupManager
{
    /// <summary>The live popups, the top one last.</summary>
    public static IReadOnlyList<ISceneObject> Popups => Live();

    public static bool IsAnyOpen => Live().Count > 0;

    /// <summary>Whether a popup of the template at the path is open.</summary>
    public static bool IsOpen(string path) => Live().Exists(popup => popup.Node.Name == CopyName(Resources.Template<ISceneObject>(path)));

    /// <summary>
    /// Creates the template under the parent, or in the scene, and puts it on top. A popup of that template that is open
    /// already is brought to the top instead, so that two late answers to one tap cannot open it twice.
    /// </summary>
    public static T OpenPopup<T>(ITemplate<T> popUpType, Node? parent = null)
        where T : class, ISceneObject
    {
        var stack = Live();
        var copyName = CopyName(popUpType);
        if (stack.FindLast(popup => popup.Node.Name == copyName) is { } open && (open as T ?? open.Node.Get<T>()) is { } same)
        {
            stack.Remove(open);
            stack.Add(open);
            open.Node.SiblingIndex = int.MaxValue;
            return same;
        }

        return popUpType.Instantiate(parent, popup => stack.Add(popup));
    }

    /// <summary>As <see cref="OpenPopup{T}(ITemplate{T}, Node?)"/>, for the template at a resource path.</summary>
    public static T OpenPopup<T>(string path, Node? parent = null)
        where T : class, ISceneObject => OpenPopup(Resources.Template<T>(path), parent);

    /// <summary>Opens the template at the path on the current scene's popup canvas, which a scene without one gets once.</summary>
    public static T OpenInScene<T>(string path)
        where T : class, ISceneObject => OpenPopup<T>(path, SceneCanvas());

    /// <summary>Closes the top popup, if there is one.</summary>
    public static void ClosePopup() => Close(Live().LastOrDefault());

    /// <summary>Closes that popup wherever it lies in the stack: for work that may end after others have opened.</summary>
    public static void Close(ISceneObject? popup) => popup?.Node.Destroy();

    public static void CloseAllPopup() => Live().ForEach(Close);

    public static void ClearNullPopups() => Live();

    /// <summary>Whether the node, or something it lies in, is to be destroyed at the end of the frame.</summary>
    public static bool IsGoing(Node? node) => node is not null && (node.IsDoomed || IsGoing(node.Parent));

    private static string CopyName(ITemplate<ISceneObject> template) => $"{template.Name}(Clone)";

    private static Node SceneCanvas() => MainContainer.Current.PopupParentTransform is { IsAlive: true } canvas
        ? canvas
        : Stage.Scene.Children.FirstOrDefault(child => child is Canvas && child.Name == Panels.PopupCanvasName && !child.IsDoomed)
            ?? Stage.Scene.Add(Panels.PopupCanvas());

    private static List<ISceneObject> Live()
    {
        var stack = RunState.Of<PopupStack>();
        stack.RemoveAll(static popup => !popup.IsAlive || IsGoing(popup.Node));
        return stack;
    }

    private sealed class PopupStack : List<ISceneObject>;
}
