namespace Pelora.Game.Core.SceneLoading;

/// <summary>Sets the dolls of a loading screen going afresh each time it is shown.</summary>
public sealed class AnimationLoadingController : Component
{
    public required Animator[] animatorDoll;
    public required AnimatorController animatorL;

    protected override void OnEnable() => Array.ForEach(animatorDoll, animator => animator.Controller = animatorL);
}
