namespace Pelora.Game.TaskArea.Activities;

/// <summary>A core view for the loading step, which needs none: putting one on the stage is an error.</summary>
public sealed class LoadingTVViewCore : Component
{
    protected override void OnCreate() => throw new NotImplementedException("The loading step shows a plain picture.");
}
