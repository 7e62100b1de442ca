/*
 * Runs dolls, confetti and idle motions on a bare stage and checks the pictures and positions they
 * produce over time. The constructor puts one doll on the stage for every test, and Run moves time
 * forward, calling back as it goes so that a test can sample what is shown. PicturesSeen builds on
 * this to gather the pictures one slot went through.
 */
using Pelora.Engine.Audio;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Tests.Engine.Audio;

namespace Pelora.Tests.Game.Kit;

public sealed class DollTests : BareStage
{
    private readonly Doll _doll = new(DollName.charcter.pelora);

    public DollTests() => Stage.Scene.Add(_doll);

    [Fact]
    public void The_mouth_moves_only_while_the_doll_speaks_a_line()
    {
        Assert.Equal(["mouth-smile"], PicturesSeen(DollSlots.Mouth, 1));

        _doll.Voice.Play(AudioClip.FromFile(TestMedia.Steps));
        Assert.Equal(["mouth-open", "mouth-smile", "mouth-wide"], PicturesSeen(DollSlots.Mouth, 1));

        // A looping voice does not count as a line, so the mouth rests although the clip goes on.
        _doll.Voice.Loop = true;
        Assert.Equal(["mouth-smile"], PicturesSeen(DollSlots.Mouth, 1));
    }

    [Fact]
    public void A_dressed_up_doll_still_blinks_and_talks_and_loses_all_of_her_own_hair()
    {
        foreach (var slot in new[] { DollSlots.Hair, DollSlots.Eyes, DollSlots.Mouth })
        {
            // The same star stands in for her hair, eyes and mouth. Blinking and talking must swap
            // it for a moment and then bring it back, so both pictures turn up below.
            _doll.Rig.AddAttachment(slot, "chosen", Sprite.Load("Shared/Particles/star"));
            _doll.Skeleton.Slot(slot).Attachment = "chosen";
        }

        _doll.Skeleton.Slot(DollSlots.Accessory).Attachment = null;
        _doll.Skeleton.Slot(DollSlots.Body).Color = Color.Black;
        _doll.Animator.SetBool(DollFlags.Talk, true);

        Assert.Equal(["eyes-closed", "star"], PicturesSeen(DollSlots.Eyes, 3));
        Assert.Equal(["mouth-open", "star"], PicturesSeen(DollSlots.Mouth, 1));
        // The star alone means that no piece of her own hair is left showing beside the chosen
        // one.
        Assert.Equal(["star"], PicturesSeen(DollSlots.Hair, 0.1f));
        Assert.Empty(PicturesSeen(DollSlots.Accessory, 0.1f));
        var dyed = Shown().Where(part => part.Color == Color.Black);
        // Colouring the body slot must also reach the cloth and both sleeves, and nothing else
        // that is shown.
        Assert.Equal(["cloth", "sleeve", "sleeve"], dyed.Select(part => part.Sprite!.Name));
    }

    [Fact]
    public void No_animation_jerks_not_even_where_it_loops_or_takes_over_from_another()
    {
        // The list is fixed once, so positions taken later can be compared pair by pair.
        var parts = Shown().Where(part => part.Sprite!.Name is "head" or "arm" or "leg" or "braid").ToList();
        var last = parts.ConvertAll(part => part.GlobalPosition);
        foreach (var animation in DollAnimations.All)
        {
            _doll.Playing(animation);
            // One and a half durations take in the point where the animation loops. Since last is
            // carried over to the next animation, the change between two of them is measured as
            // well.
            Run(animation.Duration * 1.5f, () =>
            {
                var now = parts.ConvertAll(part => part.GlobalPosition);
                Assert.True(now.Zip(last, Vec2.Distance).Max() < 26, animation.Name);
                last = now;
            });
        }
    }

    [Fact]
    public void A_burst_of_confetti_ends_and_can_be_played_again_from_the_same_pieces()
    {
        var confetti = Stage.Scene.Add(Confetti.Burst(pieces: 20));
        Run(3);
        Assert.False(confetti.IsPlaying);

        confetti.Play();
        Run(1);

        Assert.True(confetti.IsPlaying);
        // Comparing with twenty trues checks the number of pieces as well as their state, so a
        // replay that added new ones would fail.
        Assert.Equal(Enumerable.Repeat(true, 20), confetti.Node.Children.Select(piece => piece.Active));
    }

    [Fact]
    public void Idle_motions_leave_a_node_where_others_have_put_it()
    {
        var node = NewNode().At(100, 0).Bobbing().Drifting().Pulsing();
        Run(1.3f);
        Assert.NotEqual(new Vec2(100, 0), node.Position);

        // The node is moved in the middle of its motion. Switching it off must take away only the
        // motion's own offset, so (100, 0) moved by (0, 500) ends at (100, 500).
        node.Position += (0, 500);
        Run(1);
        node.Active = false;

        AssertNear((100, 500), node.Position);
        AssertNear(Vec2.One, node.Scale);
    }

    [Fact]
    public void Six_dolls_under_confetti_allocate_nothing_once_warm()
    {
        foreach (var id in Enum.GetValues<DollName.charcter>())
        {
            Stage.Scene.Add(new Doll(id)).Bobbing().Animator.SetBool(DollFlags.Talk, true);
        }

        Stage.Scene.With(Confetti.Rain(), new HintHand(), new Glow(300), new Twinkle((200, 200)));
        // Three seconds of running get the allocations of first use out of the way before the
        // count is taken.
        Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(6);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private IEnumerable<Image> Shown() => _doll.FindAll<Image>(includeInactive: false);

    /// <summary>
    /// The set is sorted and holds each name once, so expected lists must be alphabetical, whatever
    /// order the pictures came in.
    /// </summary>
    private SortedSet<string> PicturesSeen(string slot, float seconds)
    {
        var seen = new SortedSet<string>();
        Run(seconds, () => seen.UnionWith(Shown().Where(part => part.Name == slot).Select(part => part.Sprite!.Name)));
        return seen;
    }
}
