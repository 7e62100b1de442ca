namespace Pelora.Game.Core.Motions;

/// <summary>Runs its motion when other code asks, without ever preparing the element.</summary>
public sealed class EffectInvoker : EffectHandler
{
    public void Run() => motion.Run(rectTransform);
}
