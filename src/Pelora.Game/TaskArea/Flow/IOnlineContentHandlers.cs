namespace Pelora.Game.TaskArea.Flow;

/// <summary>One stage of the task area's flow.</summary>
public interface IOnlineContentHandlers
{
    /// <summary>Gives it the component on which its routines run.</summary>
    void Setup(Component host);

    void Run();

    /// <summary>Reacts to the stage's failure state.</summary>
    void Fail();
}
