/*
 * Runs motions on bare nodes, advances the stage by set amounts of time and compares position or
 * scale at chosen moments. A motion is started by an effect handler on activation or click, by Run
 * directly, through an EffectInvoker or by a sequence builder. The timings count from that start,
 * so a Run of the stage in between would shift them.
 */
using Pelora.Game.Core.Motions;

namespace Pelora.Tests.Game.Core;

public sealed class MotionTests : BareStage
{
    [Fact]
    public void Elements_move_in_from_the_mirror_image_of_their_own_place()
    {
        var sideways = new HorizontalMoveIn { duration = 0.5f };
        Node[] nodes =
        [
            NewNode().At(120, 40).With(new ActivateEffectHandler { motion = sideways }),
            NewNode().At(-30, 5).With(new ActivateEffectHandler { motion = sideways }),
            NewNode().At(9, -300).With(new ActivateEffectHandler { motion = new VerticalMoveIn { duration = 0.5f } }),
        ];
        // Checked before any time passes, so activation itself must place the nodes. A horizontal
        // motion negates only X, as (120, 40) to (-120, 40), and a vertical one only Y.
        Assert.Equal<Vec2>([(-120, 40), (30, 5), (9, 300)], nodes.Select(node => node.Position));

        Run(0.5f);

        Assert.Equal<Vec2>([(120, 40), (-30, 5), (9, -300)], nodes.Select(node => node.Position));
    }

    [Fact]
    public void Clicked_scale_motions_peak_half_way_and_return_to_the_recorded_scale()
    {
        (Motion Motion, Vec2 Peak)[] cases =
        [
            (new Scale { offest = 0.2f, duration = 1 }, (1.2f, 1.2f)),
            (new SquashScale { time = 1, XOffset = 0.1f, YOffset = 0.3f }, (2.1f, 1.7f)),
        ];
        // The button rests at scale 2. Scale still peaks at 1 + 0.2 = 1.2, not relative to the 2,
        // while SquashScale peaks at 2 + 0.1 and 2 - 0.3.
        foreach (var (motion, peak) in cases)
        {
            var button = Stage.Scene.Add(new Button().Scaled(2).With(new ClickEffectHandler { motion = motion }));
            button.Click();
            Run(0.5f);
            AssertNear(peak, button.Scale);
            Run(0.5f);
            AssertNear((2, 2), button.Scale);
        }
    }

    [Fact]
    public void Only_motions_that_read_a_record_need_preparing_and_the_first_record_stays()
    {
        var (node, scaleIn) = (NewNode().Scaled(3), new ScaleIn { duration = 0.2f });
        Assert.Throws<InvalidOperationException>(() => scaleIn.Run(node));
        // Init records the scale of 3 that ScaleIn grows back to. A second Init throws, so that a
        // scale in mid-motion cannot replace the record.
        scaleIn.Init(node);
        Assert.Throws<InvalidOperationException>(() => scaleIn.Init(node));
        scaleIn.Run(node);
        Run(0.2f);
        AssertNear((3, 3), node.Scale);

        node.Add(new EffectInvoker { motion = new ScaleOut { duration = 0.2f } }).Run();
        Run(0.2f);
        AssertNear(Vec2.Zero, node.Scale);
    }

    [Fact]
    public void A_scale_sequence_waits_once_then_swells_holds_and_shrinks_for_ever()
    {
        var node = NewNode();
        new ScaleSequence { delay = 1, duration = 0.5f, endValue = 1.1f }.Run(node);

        // Samples are half a second apart. After the 1 s delay the node reaches 1.1 at 1.5 s,
        // holds until 2.5 s and is back at 1 at 3 s; at 3.5 s it is 1.1 again, so the delay is not
        // repeated.
        foreach (var scale in new[] { 1, 1, 1.1f, 1.1f, 1.1f, 1, 1.1f, 1.1f, 1.1f, 1 })
        {
            Run(0.5f);
            AssertNear(Vec2.All(scale), node.Scale);
        }
    }

    [Fact]
    public void A_builder_prepares_all_its_steps_and_then_waits_after_each_as_told()
    {
        var (first, second, third) = (NewNode(), NewNode(), NewNode());
        var nudge = new HorizontalMoveIn { duration = 0.4f };
        var builder = NewNode().Add(new TweenSequenceBuilder
        {
            sequences =
            [
                new() { animatedObject = first.At(10, 0), motion = nudge, delay = new CompletionBasedWaitTimeProvider() },
                new() { animatedObject = second.At(10, 0), motion = nudge, delay = new FixedWaitTimeProvider { waitTime = 0.1f } },
                new() { animatedObject = third.At(10, 0), motion = nudge, delay = new CompletionBasedWaitTimeProvider() },
            ],
        });
        Run();

        builder.StartAnimation();

        // The steps start at 0, 0.4 (when the first completes) and 0.5 s (after the fixed 0.1),
        // and the samples fall at 0.38, 0.48 and 0.52 s. A node counts as moved once it has left
        // -10; had the builder not put all three there beforehand, those still at 10 would count
        // at once.
        foreach (var (seconds, moved) in new[] { (0.38f, 1), (0.1f, 2), (0.04f, 3) })
        {
            Run(seconds);
            Assert.Equal(moved, new[] { first, second, third }.Count(node => node.Position.X > -10));
        }
    }
}
