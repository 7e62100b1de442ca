/*
 * Checks easing curves, single tweens and sequences by stepping the engine and comparing node
 * values and completion calls. Tweens belong to a node, so killing or destroying that node ends
 * them, and faults reach the list that BareStage keeps.
 */
using Pelora.Engine.Animation;

namespace Pelora.Tests.Engine.Animation;

public sealed class TweenTests : BareStage
{
    /// <summary>
    /// The Back curves overshoot the range 0 to 1; the two InOutBack values mirror each other and
    /// add up to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.InOutBack, 0.75f, 1.0997f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Easings_have_their_usual_values(Ease ease, float progress, float value) =>
        Assert.Equal(value, ease.At(progress), 0.0001f);

    [Fact]
    public void A_delayed_tween_starts_from_where_the_node_is_by_then_and_completes_once()
    {
        var (node, completions) = (NewNode(), 0);
        var tween = node.MoveXTo(100, 1, Ease.Linear).Delayed(0.5f).Then(() => completions++);
        Run(0.4f);
        node.Position = (50, 7);

        Run(0.6f);
        // The delay ends at 0.5, after the node was put at 50, so at 1.0 it is halfway from 50 to
        // 100. Y is left alone.
        AssertNear((75, 7), node.Position);
        Run(0.5f);
        Assert.Equal((new Vec2(100, 7), 1, false), (node.Position, completions, tween.IsRunning));
        Run(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Killed_and_orphaned_tweens_never_complete_and_a_faulty_one_stops_no_other()
    {
        var (killed, destroyed, sound) = (NewNode(), NewNode(), NewNode());
        var completed = new List<Node>();
        sound.TweenValue(0, 1, 1, _ => throw new InvalidOperationException());
        foreach (var node in new[] { killed, destroyed, sound })
        {
            node.FadeTo(0, 1, Ease.Linear).Then(() => completed.Add(node));
        }

        Run(0.5f);
        killed.KillTweens();
        destroyed.Destroy();
        Run(1);

        Assert.Equal([sound], completed);
        Assert.Equal(0.5f, killed.Alpha, 0.001f);
        // The setter throws on its first call and is not called again in the other frames, or
        // there would be more faults.
        Assert.Single(Faults);
        // BareStage fails a test that ends with faults in the list.
        Faults.Clear();
    }

    [Fact]
    public void Only_real_time_tweens_go_on_while_the_game_is_held()
    {
        var node = NewNode();
        Clock.Scale = 0;
        node.MoveXTo(10, 0.2f);
        node.MoveYTo(10, 0.2f).InRealTime();

        Run(1);

        Assert.Equal(new Vec2(0, 10), node.Position);
    }

    [Fact]
    public void A_looped_sequence_starts_each_pass_afresh_and_a_long_frame_skips_none_of_its_calls()
    {
        var node = NewNode();
        var seen = new List<float>();
        // A pass takes 0.07 seconds, as tweens played together last as long as the longest, so
        // three passes fit into the single frame of 0.25. Each begins again at 0, which is why the
        // rotation ends at 90 and not 270.
        node.Sequence()
            .Call(Note).Play(node.MoveBy((10, 0), 0.03f), node.RotateBy(90, 0.01f))
            .Call(Note).Pause(0.01f).Play(node.MoveBy((5, 0), 0.03f))
            .Call(Note).Loop(3).Then(() => seen.Add(node.Rotation));

        RunOneLongFrame(0.25f);

        Assert.Equal([0, 10, 15, 0, 10, 15, 0, 10, 15, 90], seen);

        void Note() => seen.Add(MathF.Round(node.Position.X, 2));
    }
}
