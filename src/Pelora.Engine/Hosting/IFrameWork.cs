namespace Pelora.Engine.Hosting;

/// <summary>An object in <see cref="RunState"/> that takes part in every frame.</summary>
public interface IFrameWork
{
    /// <summary>Called for every phase; within one, objects run in the order of their creation.</summary>
    void Run(FramePhase phase);
}
