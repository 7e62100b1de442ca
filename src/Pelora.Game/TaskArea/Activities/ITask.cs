namespace Pelora.Game.TaskArea.Activities;

/// <summary>One step of the activity screen, which shows a single step at a time.</summary>
public interface ITask
{
    event Action? OnInit;

    event Action? OnReady;

    event Action? OnComplete;

    /// <summary>Builds the step's views inside and around the TV, and puts its buttons in the slots.</summary>
    void SetUp(Node core, Node surround, AudioSource audioSource, Node[] containers);

    /// <summary>The step has become the current one.</summary>
    void Enter();

    /// <summary>Stops the step and removes its views.</summary>
    void Exit();
}
