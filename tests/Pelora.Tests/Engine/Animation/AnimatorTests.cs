/*
 * Checks how an Animator moves through the states of a controller, by stepping frames of 0.02
 * seconds and reading the node's rotation, the state's name and the events noted in a list. Most
 * of it is done on one door, whose flag "open" leads it from shut to opening and back.
 */
using Pelora.Engine.Animation;

namespace Pelora.Tests.Engine.Animation;

public sealed class AnimatorTests : BareStage
{
    private readonly List<string> _events = [];

    /// <summary>
    /// Each read builds a new controller. The event at 1 is added before the one at 0, so the order
    /// in which they fire shows that time decides.
    /// </summary>
    private AnimatorController Door => new(
        new AnimatorState("shut").When("open", "opening"),
        new AnimatorState("opening", 1, (door, t) => door.Rotation = 90 * t)
            .At(1, _ => _events.Add("wide")).At(0, _ => _events.Add("creak")).Unless("open", "closing", atEnd: true),
        new AnimatorState("closing", 1, (door, t) => door.Rotation = 90 * (1 - t)).Then("shut"));

    [Fact]
    public void Flags_lead_through_the_states_and_each_event_fires_once_in_time_order()
    {
        var door = NewNode().Add(new Animator(Door));
        Run(1);
        door.SetBool("open", true);
        Run(3);
        Assert.Equal(90, door.Node.Rotation);
        Assert.Equal(["creak", "wide"], _events);

        door.SetBool("open", false);
        Run(0.5f);
        Assert.Equal(45, door.Node.Rotation, 0.01f);
        Run(0.6f);
        Assert.Equal(("shut", 0), (door.State!.Name, door.Node.Rotation));
    }

    [Fact]
    public void Disabled_it_pauses_deactivated_it_starts_over_and_a_new_controller_forgets_the_flags()
    {
        var door = NewNode().Add(new Animator(Door) { Speed = 2 });
        door.Play("closing");
        Run(0.1f);
        door.Enabled = false;
        Run(1);
        door.Enabled = true;
        Run(0.1f);
        // Two runs of 0.1 seconds at speed 2 make 0.4 of the state, and 90 * (1 - 0.4) is 54; the
        // disabled second adds nothing.
        Assert.Equal(54, door.Node.Rotation, 0.01f);

        door.Node.Active = false;
        door.Node.Active = true;
        Assert.Equal("shut", door.State!.Name);

        // Were this flag to outlive the old controller, the door would open and creak.
        door.SetBool("open", true);
        door.Controller = Door;
        Run(1);
        Assert.Empty(_events);
    }

    [Fact]
    public void An_event_that_leaves_the_state_cancels_the_later_ones()
    {
        NewNode().Add(new Animator(new AnimatorController(
            new AnimatorState("first", 0.1f)
                .At(0.01f, node => node.Get<Animator>()!.Play("second")).At(0.02f, _ => _events.Add("late")),
            new AnimatorState("second", 0.5f).Looping().At(0.1f, _ => _events.Add("tick")))));

        // Both events of the first state fall within one frame. The second state then ticks about
        // 0.1, 0.6 and 1.1 seconds after it starts.
        Run(1.3f);

        Assert.Equal(["tick", "tick", "tick"], _events);
    }
}
