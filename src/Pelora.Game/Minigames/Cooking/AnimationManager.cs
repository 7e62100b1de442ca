using Pelora.Game.Core.Characters;
using Pelora.Game.Minigames.Characters;

namespace Pelora.Game.Minigames.Cooking;

/// <summary>Shows what a drop did: the ingredient falling into the pot, and how the cook takes it.</summary>
public sealed class AnimationManager : Component
{
    private const float ReactionSeconds = 0.8f;

    /// <summary>One for each right drop still to come.</summary>
    public required List<ITemplate<Node>> cookedMaterials;
    public required AnimatorController animRc;
    public required Node parentOfUiElement;
    public required SingleAnimationPlayer reactions;

    public void PlayMaterialAnimation()
    {
        var cooked = cookedMaterials[0].Instantiate(parentOfUiElement);
        cooked.Active = true;
        cooked.Get<Animator>()!.Controller = animRc;
        cookedMaterials.RemoveAt(0);
        Sounds.Play(SoundEffects.Correct);
        reactions.PlayAnimationAction(new SpinAnimationAsset(AnimationEnum.happy, ReactionSeconds));
    }

    public void PlayRefusal() => WrongMove.Answer(reactions, ReactionSeconds);
}
