namespace Pelora.Game.Minigames.Characters;

/// <summary>A component that acts on a press on its node, without waiting for the release.</summary>
public abstract class PressRelay : Component
{
    protected override void OnCreate() => (Node.Get<Touchable>() ?? Node.Add(new Touchable())).Pressed += _ => OnPress();

    protected abstract void OnPress();
}
