using Pelora.Engine.Animation;

namespace Pelora.Game.Kit.Effects;

/// <summary>Felt confetti for a win. It plays whenever its node becomes active, and again on <c>Play</c>.</summary>
public static class Confetti
{
    private static readonly string[] Shapes = ["strip", "star", "dot", "curl", "heart"];

    private static readonly Color[] Colors =
        [Palette.Turquoise, Palette.Pomegranate, Palette.Saffron, Palette.Leaf, Palette.Plum, Palette.Lapis, Palette.Rose];

    private static ParticleStyle Paper => new([.. Shapes.Select(shape => Sprite.Load($"Shared/Particles/{shape}"))])
    {
        Colors = Colors,
        Scale = (0.8f, 1.4f),
        Spin = 260,
        Flutter = 1.6f,
    };

    /// <summary>One fountain out of its origin; at full size it covers about half the screen.</summary>
    public static ParticleEmitter Burst(int pieces = 70) => Emitter(Paper with
    {
        Burst = pieces,
        Life = (1.6f, 2.6f),
        Direction = (35, 145),
        Speed = (700, 2600),
        Gravity = 900,
        Drag = 2.6f,
    });

    /// <summary>A fall over the whole screen, for a parent at the screen's centre.</summary>
    public static ParticleEmitter Rain(float seconds = float.PositiveInfinity) => Emitter(Paper with
    {
        Burst = 12,
        Rate = 20,
        Duration = seconds,
        Area = (Screen.Width, 0),
        Life = (3.4f, 4.2f),
        Direction = (240, 300),
        Speed = (200, 700),
        Gravity = 340,
        Drag = 1,
    }).At(0, Screen.Height / 2 + 30);

    private static ParticleEmitter Emitter(ParticleStyle style) => new Node(nameof(Confetti)).Add(new ParticleEmitter(style));
}
