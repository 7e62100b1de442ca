namespace Pelora.Game.Core.Widgets;

/// <summary>An on/off switch that tells its listeners and plays its animator.</summary>
public sealed class SwitchManager : Component
{
    // The states are named after what the next click will do.
    public const string StateWhenOn = "Switch Off";
    public const string StateWhenOff = "Switch On";

    public required Animator switchAnimator;
    public bool isOn;
    public List<Action> offEvents = [];
    public List<Action> onEvents = [];

    public void ClickSwitch() => Turn(!isOn);

    public void SwitchOnClick() => Turn(on: true);

    public void SwitchOffClick() => Turn(on: false);

    private void Turn(bool on)
    {
        (on ? onEvents : offEvents).ForEach(listener => listener());
        switchAnimator.Play(on ? StateWhenOn : StateWhenOff);
        isOn = on;
    }
}
