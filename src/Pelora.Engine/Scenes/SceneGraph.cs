/*
 * Holds the stage's node trees and drives their components through the frame. Run dispatches on
 * the phase: a due scene change, a step of the listed components, or the sweep that carries out
 * the destruction queued by Doom. Enlist feeds both the start queue, which StartNewComponents
 * drains, and the running list, which only the sweep prunes.
 */
namespace Pelora.Engine.Scenes;

/// <summary>The live trees of one run, and the loops that give their components their callbacks.</summary>
internal sealed class SceneGraph : IFrameWork
{
    private readonly List<Component> _running = [];
    private readonly Queue<Component> _starting = [];
    private readonly Queue<Node> _doomed = [];

    public SceneGraph()
    {
        Root.Add(Scene);
        Root.Add(Persistent);
    }

    public Node Root { get; } = Node.StageRoot("Stage");

    public Node Persistent { get; } = Node.StageRoot("Persistent");

    public Node Scene { get; private set; } = new("");

    public string SceneName { get; private set; } = "";

    public SceneLoad? PendingLoad { get; set; }

    public Camera? MainCamera { get; set; }

    public Action<string>? SceneLoaded { get; set; }

    /// <summary>
    /// A component enlisted again before a sweep has dropped it is queued to start again, but
    /// IsListed keeps it from being stepped twice.
    /// </summary>
    public void Enlist(Component component)
    {
        _starting.Enqueue(component);
        if (!component.IsListed)
        {
            component.IsListed = true;
            _running.Add(component);
        }
    }

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void StartNewComponents()
    {
        while (_starting.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.SceneChange:
                ChangeSceneIfDue();
                break;
            case FramePhase.FixedStep or FramePhase.Frame or FramePhase.FrameEnd:
                StepComponents(phase);
                break;
            case FramePhase.Destruction:
                Sweep();
                break;
        }
    }

    public void Quit()
    {
        foreach (var component in _running.Where(component => component.IsRunning).ToList())
        {
            component.Quit();
        }

        Scene.DestroyNow();
        Persistent.DestroyNow();
    }

    private void StepComponents(FramePhase phase)
    {
        // Indexed with a live Count, because a step may enlist components; those join the end and
        // are stepped in this same pass.
        for (var i = 0; i < _running.Count; i++)
        {
            try
            {
                _running[i].Step(phase);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private void Sweep()
    {
        while (_doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }

        // The predicate also writes IsListed, so a dropped component can be listed again later.
        _running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    private void ChangeSceneIfDue()
    {
        // Advance is true only if Progress had reached Ready before: Load presets it and passes at
        // the first check, LoadAsync at the second.
        if (PendingLoad is not { } load || !load.Advance())
        {
            return;
        }

        // Cleared before the build, so a build that throws is not retried every frame.
        PendingLoad = null;
        load.Finish();

        // Built first, so that a scene whose layout fails leaves the current one standing.
        var next = Resources.BuildScene(load.SceneName);
        Scene.DestroyNow();
        Scene = next;
        SceneName = load.SceneName;
        MainCamera = next.Find<Camera>();
        Log.Info($"Scene loaded: {SceneName}");
        // Add appends, so index 0 puts the scene back beneath the persistent nodes in drawing
        // order.
        Root.Add(next).SiblingIndex = 0;
        Log.Guard(SceneLoaded, SceneName);
    }
}
