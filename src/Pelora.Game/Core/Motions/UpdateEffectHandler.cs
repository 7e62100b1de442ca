namespace Pelora.Game.Core.Motions;

/// <summary>Runs its motion on every frame.</summary>
public sealed class UpdateEffectHandler : EffectHandler
{
    protected override void OnFrame() => motion.Run(rectTransform);
}
