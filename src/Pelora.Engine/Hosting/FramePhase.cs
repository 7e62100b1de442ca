namespace Pelora.Engine.Hosting;

/// <summary>The steps of one frame, in their order. Components that are due to start do so before each step.</summary>
public enum FramePhase
{
    /// <summary>A requested scene replaces the current one.</summary>
    SceneChange,

    /// <summary>Finished I/O and other posted work resume.</summary>
    Continuations,

    /// <summary>Pointer and key events reach their handlers.</summary>
    Input,

    /// <summary>Runs none or several times a frame, once for every <see cref="Clock.FixedDelta"/> of game time.</summary>
    FixedStep,

    /// <summary>Every enabled component's <c>OnFrame</c>.</summary>
    Frame,

    /// <summary>Routines, delayed calls and awaited delays that are due.</summary>
    Waits,

    /// <summary>Tweens, sound and video move on.</summary>
    Animation,

    /// <summary>Every enabled component's <c>OnFrameEnd</c>, and the routines that wait for it.</summary>
    FrameEnd,

    /// <summary>What was destroyed during the frame goes.</summary>
    Destruction,
}
