/*
 * Colliders are placed on a bare stage and time is run, to check what triggers report and that
 * walls hold a fast ball. Events are gathered by handlers and compared after or during the run.
 */
using Pelora.Engine.Physics;

namespace Pelora.Tests.Engine.Physics;

public sealed class PhysicsTests : BareStage
{
    [Fact]
    public void A_trigger_reports_solids_that_come_and_go_however_they_go()
    {
        // Scaled by 2, the zone reaches 50 each way. At (58, 58) the ball's centre is 11.3 from
        // the corner, beyond its radius of 10; at (55, 55) it is 7.1 away and inside.
        var zone = NewNode().Scaled(2).Add(new BoxCollider { IsTrigger = true, Size = (50, 50) });
        NewNode().Add(new BoxCollider { IsTrigger = true, Size = (50, 50) });
        var ball = NewNode().At(58, 58).Add(new CircleCollider { Radius = 10 });
        var log = "";
        zone.Entered += _ => log += "+";
        zone.Exited += _ => log += "-";

        (Action Change, string Log)[] steps =
        [
            (() => { }, ""),
            (() => ball.At(58, 0), "+"),
            (() => ball.At(0, 0), "+"),
            (() => ball.Node.Active = false, "+-"),
            (() => ball.Node.Active = true, "+-+"),
            (() => ball.At(0, -61), "+-+-"),
            (() => ball.At(55, 55), "+-+-+"),
            (ball.Node.Destroy, "+-+-+-"),
        ];
        foreach (var step in steps)
        {
            step.Change();
            Run(0.1f);
            Assert.Equal(step.Log, log);
        }
    }

    [Fact]
    public void A_ball_that_is_kicked_at_every_bounce_stays_in_its_box()
    {
        foreach (var side in new Vec2[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
        {
            // The walls' inner faces lie at 350 - 50 = 300, so a ball of radius 40 may go to 260;
            // the box checked below allows 260.5.
            NewNode().At(side * 350).Add(new BoxCollider { Size = side.X == 0 ? (800, 100) : (100, 800) });
        }

        var ball = NewNode().With(new CircleCollider { Radius = 40 }).Add(new Body { Velocity = (300, 0) });
        var normals = new HashSet<Vec2>();
        ball.Collided += hit =>
        {
            normals.Add(hit.Normal);
            ball.AddImpulse(hit.Normal * 1000);
        };

        Run(20, () => Assert.True(Rect.Around(Vec2.Zero, (521, 521)).Contains(ball.Node.Position)));

        Assert.Equal(4, normals.Count);
    }
}
