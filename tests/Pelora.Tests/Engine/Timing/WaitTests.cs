namespace Pelora.Tests.Engine.Timing;

public sealed class WaitTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();
    private readonly List<string> _calls = [];
    private readonly Component _owner;

    public WaitTests() => _owner = _app.Show(new Node().Add(new Owner()));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_time_scale_of_zero_holds_game_waits_but_not_real_ones()
    {
        _owner.StartRoutine(Note("game", Wait.Seconds(1)));
        _owner.StartRoutine(Note("real", Wait.RealSeconds(1)));
        Clock.Scale = 0;
        _app.Wait(5);
        Assert.Equal(["real"], _calls);

        Clock.Scale = 2;
        Assert.Equal(0.5, _app.WaitUntil(() => _calls.Contains("game")), 0.001);
    }

    [Fact]
    public void Hiding_a_node_ends_its_routines_but_not_its_delayed_calls()
    {
        _owner.StartRoutine(Note("routine", Wait.Seconds(1)));
        _owner.After(1, () => _calls.Add("call"));
        _owner.Node.Active = false;
        Assert.Null(_owner.StartRoutine(Note("late", Wait.NextFrame)));
        _owner.Node.Active = true;

        _app.Wait(2);

        Assert.Equal(["call"], _calls);
    }

    [Fact]
    public void Nothing_that_a_destroyed_component_waits_for_resumes()
    {
        var reply = new TaskCompletionSource<int>();
        _owner.After(1, () => _calls.Add("call"));
        Task[] waits = [_owner.Delay(1), _owner.WhileAlive(reply.Task)];

        _owner.Node.Destroy();
        _app.Step();
        reply.SetResult(1);
        _app.Wait(2);

        Assert.Empty(_calls);
        Assert.DoesNotContain(waits, wait => wait.IsCompleted);
    }

    [Fact]
    public void Background_work_resumes_on_the_main_thread_and_times_out_on_the_engine_clock()
    {
        static async Task<(int Worker, int Resumed)> Threads() =>
            (await Io.Run(() => Environment.CurrentManagedThreadId), Environment.CurrentManagedThreadId);

        var (worker, resumed) = _app.Await(Threads());
        Assert.NotEqual(worker, resumed);
        Assert.Equal(Environment.CurrentManagedThreadId, resumed);

        _app.WaitsForIo = false;
        var silence = Io.Run(token => new TaskCompletionSource<int>().Task.WaitAsync(token), timeoutSeconds: 30);
        _app.Wait(29);
        Assert.False(silence.IsCompleted);
        _app.Wait(2);
        _app.WaitsForIo = true;
        Assert.ThrowsAny<OperationCanceledException>(() => _app.Await(silence));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_non_repeating_draw_gives_every_index_once_a_cycle_even_from_a_spoilt_record(int count)
    {
        List<int> used = [0, 0, 9, .. Enumerable.Range(0, count)];

        for (var cycle = 0; cycle < 3; cycle++)
        {
            Assert.Equal(Enumerable.Range(0, count), Enumerable.Range(0, count).Select(_ => Chance.Unused(count, used)).Order());
        }
    }

    private IEnumerator<Wait> Note(string call, Wait first)
    {
        yield return first;
        _calls.Add(call);
    }

    private sealed class Owner : Component;
}
