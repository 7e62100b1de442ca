namespace Pelora.Tests.Engine.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();
    private readonly List<string> _calls = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_tree_is_created_whole_then_enabled_then_started_and_goes_when_the_frame_ends()
    {
        var tree = new Node().With(Probe("a"), new Node().With(Probe("b")), new Node().Hidden().With(Probe("hidden")));
        Assert.Empty(_calls);

        _app.Show(tree);
        tree.Destroy();
        Assert.True(tree.IsAlive);
        _app.Step();

        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a frame, b frame, a end, b end, "
            + "a frame, b frame, a end, b end, a disable, b disable, a destroy, b destroy",
            string.Join(", ", _calls));
        Assert.False(tree.IsAlive);
    }

    [Fact]
    public void A_component_shown_again_is_enabled_again_but_created_and_started_once()
    {
        var node = _app.Show(new Node().With(Probe("a")));
        _calls.Clear();

        node.Active = false;
        node.Active = true;
        _app.Step();
        _app.Quit();

        Assert.Equal(["a disable", "a enable", "a frame", "a end", "a quit", "a disable", "a destroy"], _calls);
    }

    [Fact]
    public void A_fault_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        _app.ToleratesExceptions = true;
        _app.Show(new Node().With(new Recorder(call => throw new InvalidOperationException(call)), Probe("b")));

        Assert.Contains("b end", _calls);
        Assert.Equal(5, _app.Log.Count(entry => entry.Type == LogType.Exception));
    }

    [Fact]
    public void A_scene_change_waits_for_activation_and_spares_persistent_nodes()
    {
        Resources.Catalog.Scene("Next", () => new Node().With(new Node("New")));
        var old = _app.Show(new Node());
        var kept = Stage.MakePersistent(_app.Show(new Node()));

        var load = Stage.LoadAsync("Next");
        load.AllowActivation = false;
        _app.Wait(1);
        Assert.Equal((SceneLoad.Ready, false, true), (load.Progress, load.IsDone, old.IsAlive));

        load.AllowActivation = true;
        _app.Step();
        Assert.Equal((true, false, true), (load.IsDone, old.IsAlive, kept.IsAlive));
        Assert.True(_app.Shows("New") && _app.HasLogged("Scene loaded: Next"));

        Stage.Load("Nowhere");
        _app.Step();
        Assert.Equal("Next", Stage.SceneName);
        Assert.Equal(LogType.Error, _app.Log[^1].Type);
    }

    [Fact]
    public void A_template_makes_fresh_named_copies_and_its_prototype_stays_off_stage()
    {
        Resources.Catalog.Template("Games/Ball", () => new Node { Tag = "Round" }.Add(Probe("ball")));
        var template = Resources.Template<Component>("Games/Ball");

        Assert.Equal("Round", template.Prototype.Node.Tag);
        Assert.Empty(_calls);
        Assert.NotSame(template.Instantiate(), template.Instantiate());
        Assert.Equal(["Ball(Clone)", "Ball(Clone)"], Stage.FindAllWithTag("Round").Select(node => node.Name));
    }

    [Fact]
    public void Places_pass_through_anchors_turns_and_scales_and_a_canvas_follows_the_camera()
    {
        var child = new Node { Anchor = Anchors.Right, Position = (10, 0) };
        var parent = new Node { Size = (100, 40), Position = (200, 0), Rotation = 90, Scale = (2, 2) }.With(child);
        _app.Show(new Canvas().With(parent));
        Camera.Main.Position = (1000, 0);

        Assert.Equal(new Vec2(1200, 120), child.GlobalPosition);
        child.WorldPosition = (11, 0);
        Assert.Equal(new Vec2(-50, 50), child.Position);
    }

    private Recorder Probe(string name) => new(call => _calls.Add($"{name} {call}"));

    private sealed class Recorder(Action<string> record) : Component
    {
        protected override void OnCreate() => record("create");

        protected override void OnEnable() => record("enable");

        protected override void OnStart() => record("start");

        protected override void OnFrame() => record("frame");

        protected override void OnFrameEnd() => record("end");

        protected override void OnDisable() => record("disable");

        protected override void OnDestroy() => record("destroy");

        protected override void OnQuit() => record("quit");
    }
}
