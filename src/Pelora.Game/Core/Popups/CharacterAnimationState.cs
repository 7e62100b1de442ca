namespace Pelora.Game.Core.Popups;

/// <summary>The dialog doll's animations, by their names in its skeleton; <see cref="said"/> is the sad one.</summary>
public enum CharacterAnimationState
{
    happy = 0,
    idl1 = 1,
    idle2 = 2,
    left = 3,
    leftright = 4,
    right = 5,
    said = 6,
    talk = 7,
}
