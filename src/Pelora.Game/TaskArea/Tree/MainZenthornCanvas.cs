/*
 * Wires the home button on creation, so homeButton must be set by then; a click clears the event
 * list and then loads the start scene.
 */
using Pelora.Game.Core.Events;
using Pelora.Game.Core.SceneLoading;

namespace Pelora.Game.TaskArea.Tree;

/// <summary>Makes its home button lead to the village.</summary>
public sealed class MainZenthornCanvas : Component
{
    public required Button homeButton;

    protected override void OnCreate() => homeButton.Clicked += () =>
    {
        new EventManager().ClearList();
        LoadingBarManager.Instance!.LoadScene(nameof(SceneNameEnum.StartScene), "");
    };
}
