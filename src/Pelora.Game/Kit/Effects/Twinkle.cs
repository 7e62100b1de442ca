using Pelora.Engine.Animation;

namespace Pelora.Game.Kit.Effects;

/// <summary>Sparkles that come and go over a thing that asks to be tapped.</summary>
public sealed class Twinkle : Node
{
    public Twinkle(Vec2 area) => Add(new ParticleEmitter(new ParticleStyle([Sprite.Load("Shared/Particles/sparkle")])
    {
        Burst = 1,
        Rate = 4,
        Area = area,
        Life = (0.7f, 1.1f),
        Direction = (70, 110),
        Speed = (10, 40),
        Scale = (0.5f, 1.1f),
        Spin = 60,
    }));
}
