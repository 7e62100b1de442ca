/*
 * Compares the disc's whole 72-degree steps at each frame's end and ticks once per change, however
 * many steps a frame crosses.
 */
namespace Pelora.Game.Home.Tournament.Selection;

/// <summary>Clicks as the wheel's pegs pass the pointer.</summary>
public sealed class WheelSounds : Component
{
    private const float DegreesBetweenPegs = 72;

    private int _peg;

    protected override void OnFrameEnd()
    {
        var peg = (int)(Node.Rotation / DegreesBetweenPegs);
        if (peg != _peg)
        {
            _peg = peg;
            Sounds.Play(SoundEffects.WheelTick);
        }
    }
}
