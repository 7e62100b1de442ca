namespace Pelora.Game.Core.Motions;

/// <summary>Prepares its element when created and runs the motion on its first frame.</summary>
public sealed class ActivateEffectHandler : EffectHandler
{
    protected override void OnCreate() => motion.Init(rectTransform);

    protected override void OnStart() => motion.Run(rectTransform);
}
