namespace Pelora.Game.Minigames.Characters;

/// <summary>Switches a set of animators off together.</summary>
public sealed class DisableAnimators : Component
{
    public List<Animator> animators = [];

    public void DisableAnimator() => animators.ForEach(animator => animator.Enabled = false);
}
