using Pelora.Game.TaskArea.Flow;

namespace Pelora.Game.TaskArea.Tree;

/// <summary>The line of the products' branch.</summary>
public sealed class UILeftLineConnector : LineConnector
{
    protected override void OnCreate() => ZenthornContainer.Current.UILeftLineConnector = this;
}
