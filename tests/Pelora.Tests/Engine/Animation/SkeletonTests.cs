/*
 * Checks a skeleton's tracks by where a carried node ends up and by which animations report their
 * end. The constructor builds an arm with a hand, then hangs the node on the hand, so turning the
 * arm swings the node around (10, 0).
 */
using Pelora.Engine.Animation;

namespace Pelora.Tests.Engine.Animation;

public sealed class SkeletonTests : BareStage
{
    private static readonly SkeletonAnimation Raise = new("raise", 1, (figure, t) => figure.Bone("arm").Rotation = 90 * t);
    private static readonly SkeletonAnimation Lower = new("lower", 1, (figure, _) => figure.Bone("arm").Rotation = -90);

    private readonly Skeleton _skeleton;
    private readonly Node _held = new();
    private readonly List<string> _completed = [];

    public SkeletonTests()
    {
        _skeleton = NewNode().Add(new Skeleton(Raise, Lower));
        // The hand's place is given in the figure's space, not the arm's: it is 100 from the arm,
        // so a turn of 90 degrees takes it to (10, 100).
        _skeleton.Carry(_skeleton.AddBone("hand", (110, 0), _skeleton.AddBone("arm", (10, 0))), _held);
        _skeleton.Completed += track => _completed.Add(track.Animation.Name);
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 3)]
    [InlineData(true, 2, 6)]
    public void Every_pass_reports_its_end_but_none_while_frozen(bool loop, float timeScale, int passes)
    {
        _skeleton.SetAnimation(0, "raise", loop).TimeScale = timeScale;
        _skeleton.IsFrozen = true;
        Run(2);
        _skeleton.IsFrozen = false;
        Run(3.1f);

        // In 3.1 seconds a loop of one second ends 3 times, or 6 at double speed; the frozen 2
        // seconds would add more.
        Assert.Equal(Enumerable.Repeat("raise", passes), _completed);
    }

    [Fact]
    public void A_higher_track_fades_in_over_a_lower_one_and_uncovers_it_when_cleared()
    {
        _skeleton.SetAnimation(0, Raise, loop: false);
        Run(1.1f);
        AssertNear((10, 100), _held.GlobalPosition);

        _skeleton.SetAnimation(1, Lower, loop: true);
        Run(0.06f);
        // Three frames in, the fade must have left the raised pose without having reached the
        // lowered one.
        Assert.InRange(_held.GlobalPosition.Y, -90, 90);
        Run(0.3f);
        AssertNear((10, -100), _held.GlobalPosition);

        _skeleton.ClearTrack(1);
        Run(0.3f);
        AssertNear((10, 100), _held.GlobalPosition);
    }
}
