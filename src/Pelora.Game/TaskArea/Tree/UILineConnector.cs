using Pelora.Game.TaskArea.Flow;

namespace Pelora.Game.TaskArea.Tree;

/// <summary>The line of the tasks' branch.</summary>
public sealed class UILineConnector : LineConnector
{
    protected override void OnCreate() => ZenthornContainer.Current.UILineConnector = this;
}
