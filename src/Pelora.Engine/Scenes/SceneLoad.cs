namespace Pelora.Engine.Scenes;

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad(string sceneName)
{
    /// <summary>Where <see cref="Progress"/> rests while activation is held back.</summary>
    public const float Ready = 0.9f;

    public string SceneName => sceneName;

    public float Progress { get; internal set; }

    /// <summary>Also true when the load was refused, or replaced by a later one.</summary>
    public bool IsDone { get; private set; }

    /// <summary>While false the scene is ready but does not replace the current one.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Moves one frame on, and tells whether the scene is to become active now.</summary>
    internal bool Advance()
    {
        var wasReady = Progress >= Ready;
        Progress = Ready;
        return wasReady && AllowActivation;
    }

    internal void Finish()
    {
        Progress = 1;
        IsDone = true;
    }
}
