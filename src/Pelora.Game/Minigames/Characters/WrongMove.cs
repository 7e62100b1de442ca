using Pelora.Game.Core.Characters;

namespace Pelora.Game.Minigames.Characters;

/// <summary>How every game takes a wrong move: a soft sound and the doll's sad look for a moment, and then another try.</summary>
public static class WrongMove
{
    public const float SadSeconds = 0.8f;

    /// <summary>Returns the sad step, a new one each time, so that the end of an earlier one cannot cut it short.</summary>
    public static SpinAnimationAsset Answer(SingleAnimationPlayer? doll, float seconds = SadSeconds, AudioClip? sound = null)
    {
        Sounds.Play(sound ?? SoundEffects.Wrong);
        var sad = new SpinAnimationAsset(AnimationEnum.sad, seconds);
        doll?.PlayAnimationAction(sad);
        return sad;
    }
}
