using Pelora.Game.Core.Configs;

namespace Pelora.Game.Core.Popups;

/// <summary>The one stack of open popups. It outlives scenes, but a popup that has been destroyed no longer counts.</summary>
public static class PopupManager
{
    /// <summary>The live popups, the top one last.</summary>
    public static IReadOnlyList<ISceneObject> Popups => Live();

    public static bool IsAnyOpen => Live().Count > 0;

    /// <summary>Creates the template under the parent, or in the scene, and puts it on top.</summary>
    public static T OpenPopup<T>(ITemplate<T> popUpType, Node? parent = null)
        where T : class, ISceneObject => popUpType.Instantiate(parent, popup => Live().Add(popup));

    /// <summary>As <see cref="OpenPopup{T}(ITemplate{T}, Node?)"/>, for the template at a resource path.</summary>
    public static T OpenPopup<T>(string path, Node? parent = null)
        where T : class, ISceneObject => OpenPopup(Resources.Template<T>(path), parent);

    /// <summary>Opens the template at the path on the current scene's popup canvas.</summary>
    public static T OpenInScene<T>(string path)
        where T : class, ISceneObject => OpenPopup<T>(
            path, MainContainer.Current.PopupParentTransform is { IsAlive: true } canvas ? canvas : Stage.Scene.Add(Panels.PopupCanvas()));

    /// <summary>Closes the top popup, if there is one.</summary>
    public static void ClosePopup() => Close(Live().LastOrDefault());

    /// <summary>Closes that popup wherever it lies in the stack: for work that may end after others have opened.</summary>
    public static void Close(ISceneObject? popup) => popup?.Node.Destroy();

    public static void CloseAllPopup() => Live().ForEach(Close);

    public static void ClearNullPopups() => Live();

    private static List<ISceneObject> Live()
    {
        var stack = RunState.Of<PopupStack>();
        stack.RemoveAll(static popup => !popup.IsAlive || IsGoing(popup.Node));
        return stack;
    }

    private static bool IsGoing(Node? node) => node is not null && (node.IsDoomed || IsGoing(node.Parent));

    private sealed class PopupStack : List<ISceneObject>;
}
