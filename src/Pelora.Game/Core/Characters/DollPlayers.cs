using Pelora.Engine.Audio;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Core.Characters;

/// <summary>Gives a doll its animation players, wired to its own animator and voice.</summary>
public static class DollPlayers
{
    /// <summary>Its own step is a silent talk unless another is given.</summary>
    public static SingleAnimationPlayer AddSinglePlayer(
        this Doll doll, SpinAnimationAsset? step = null, params AudioClip[] greetings) =>
        doll.Add(new SingleAnimationPlayer
        {
            animator = doll.Animator,
            audioSource = doll.Voice,
            spinAnimationAssetAction = step ?? new SpinAnimationAsset(AnimationEnum.talk),
            audioClips = greetings,
        });

    /// <summary>A list of one step also needs its <see cref="CharacterAnimation.wait"/> set.</summary>
    public static MultipleAnimationPlayer AddListPlayer(this Doll doll, bool isLoop, params SpinAnimationAsset[] steps) =>
        doll.Add(new MultipleAnimationPlayer
        {
            animator = doll.Animator,
            audioSource = doll.Voice,
            spinAnimationAsset = steps,
            isLoop = isLoop,
        });
}
