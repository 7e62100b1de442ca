namespace Pelora.Game.Core.Characters;

/// <summary>The flags of a character's animator; each member's name is the flag's name.</summary>
public enum AnimationEnum
{
    idel,
    idel2,
    happy,
    sad,
    talk,
    left,
    right,
    leftRight,
}
