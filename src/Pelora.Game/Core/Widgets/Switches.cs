namespace Pelora.Game.Core.Widgets;

/// <summary>The look of a <see cref="SwitchManager"/>.</summary>
public static class Switches
{
    private const float SlideSeconds = 0.15f;
    private const float KnobTravel = 40;
    private const float KnobDiameter = 84;

    private static readonly Vec2 TrackSize = (180, 100);

    /// <summary>A felt track whose knob slides over, and which turns green, when it is tapped on.</summary>
    public static SwitchManager Sliding(Vec2 at = default)
    {
        var lit = new Image(Felt.Patch(TrackSize, Palette.Leaf, TrackSize.Y)) { Name = "Lit", Alpha = 0 };
        var knob = new Image(Felt.Cushion(Vec2.All(KnobDiameter), Palette.Cream)) { Name = "Knob" }.At(-KnobTravel, 2);
        var track = new Button(Felt.Patch(TrackSize, Palette.Pale(Palette.Ink), TrackSize.Y)) { Name = "Switch", Position = at };
        var manager = new SwitchManager { switchAnimator = track.Add(new Animator { IsRealTime = true }) };

        // An animator starts over whenever its node has been hidden, so the first state shows the switch as it stands.
        manager.switchAnimator.Controller = new AnimatorController(
            new AnimatorState("rest", pose: (_, _) => Show(manager.isOn ? 1 : 0)),
            new AnimatorState(SwitchManager.StateWhenOn, SlideSeconds, (_, share) => Show(share)),
            new AnimatorState(SwitchManager.StateWhenOff, SlideSeconds, (_, share) => Show(1 - share)));
        return track.OnClick(manager.ClickSwitch).With(lit, knob, new PressFeedback { Sound = SoundEffects.Switch }).Add(manager);

        void Show(float share)
        {
            lit.Alpha = share;
            knob.Position = knob.Position with { X = float.Lerp(-KnobTravel, KnobTravel, share) };
        }
    }
}
