namespace Pelora.Game.Minigames.Cabinet;

/// <summary>The two leaves of a cabinet, and the animations that swing them.</summary>
public static class CabinetDoors
{
    private const float LookSeconds = 1.5f;
    private const float SwingSeconds = 0.35f;
    private const float Hinge = 143;

    // A leaf that is open shows a sliver of its back, outside the cabinet.
    private const float OpenWidth = -0.13f;

    /// <summary>Opens the cabinet for a look, and closes it again if told to.</summary>
    public static readonly AnimatorController Peeking = new(
        new AnimatorState("shut").When(AnimationControl.ShowAnswer, "opening"),
        new AnimatorState("opening", SwingSeconds, Swing)
            .At(0, door => Events(door).OpenDoorSound())
            .At(SwingSeconds, door => door.Parent!.Find<CabinetContent>()?.Reveal())
            .Then("open"),
        new AnimatorState("open", LookSeconds)
            .At(LookSeconds, door => Events(door).SetCloseAnimationTrue())
            .When(AnimationControl.ShouldClose, "closing"),
        Closing(door => Events(door).SetHasAnswerFalse()));

    /// <summary>Leaves the cabinet open for so many seconds, to be remembered, and lets it take taps only once it is shut.</summary>
    public static AnimatorController Hiding(float seconds) => new(
        new AnimatorState("open", seconds).When(AnimationControl.ShouldClose, "closing", atEnd: true),
        Closing(door => door.Get<Touchable>()!.Interactable = true),
        new AnimatorState("shut"));

    public static Node Leaves(bool isOpen)
    {
        var door = new Node("Door") { Size = Vec2.All(Hinge * 2) with { Y = 240 } }.With(Leaf(-1), Leaf(1));
        Swing(door, isOpen ? 1 : 0);
        return door;
    }

    private static Image Leaf(int side) => new(CabinetTemplates.Art + "door") { Pivot = Anchors.Left, Position = (side * Hinge, 0) };

    private static AnimatorState Closing(Action<Node> shut) =>
        new AnimatorState("closing", SwingSeconds, (door, t) => Swing(door, 1 - t))
            .At(SwingSeconds * 0.8f, door => Events(door).CloseDoorSound())
            .At(SwingSeconds, shut)
            .Then("shut");

    private static void Swing(Node door, float openness)
    {
        var width = float.Lerp(1, OpenWidth, Ease.InOutSine.At(openness));
        door.Children[0].Scale = (width, 1);
        door.Children[1].Scale = (-width, 1);
    }

    private static AnimationEvents Events(Node door) => door.Get<AnimationEvents>()!;
}
