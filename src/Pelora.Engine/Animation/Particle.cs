/*
 * Flies one pooled image from launch until its age reaches its life. ParticleEmitter calls Launch
 * only on a particle that is not alive, then Fly each frame while it is. The image's Active flag
 * alone records being alive, so Retire just clears it and frees the particle for reuse.
 */
namespace Pelora.Engine.Animation;

/// <summary>One reusable picture of an emitter, which pops up, flies and shrinks away.</summary>
internal sealed class Particle(Image image, ParticleStyle style)
{
    private static readonly Curve SizeOverLife = new((0, 0), (0.08f, 1), (0.75f, 1), (1, 0));

    private Vec2 _velocity;
    private float _age;
    private float _life;
    private float _scale;
    private float _spin;
    private float _flips;

    public bool IsAlive => image.Active;

    public void Launch(Random random)
    {
        var picture = style.Pictures[random.Next(style.Pictures.Count)];
        (image.Sprite, image.Size) = (picture, picture.Size);
        image.Color = style.Colors[random.Next(style.Colors.Count)];
        image.Position = style.Area * new Vec2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
        image.Rotation = style.Spin > 0 ? Draw((0, 360)) : 0;
        image.Scale = Vec2.Zero;
        image.Active = true;
        _velocity = Vec2.FromAngle(Draw(style.Direction)) * Draw(style.Speed);
        (_age, _life, _scale) = (0, Draw(style.Life), Draw(style.Scale));
        (_spin, _flips) = (Draw((-style.Spin, style.Spin)), Draw((style.Flutter / 2, style.Flutter)));

        float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());
    }

    public void Fly(float seconds)
    {
        _age += seconds;
        // Dividing by the drag term, rather than subtracting it, lets drag in a long frame slow
        // the particle without reversing it.
        _velocity = (_velocity - new Vec2(0, style.Gravity * seconds)) / (1 + style.Drag * seconds);
        image.Position += _velocity * seconds;
        image.Rotation += _spin * seconds;
        // Only the height flips: half a turn in, Swell is 1, which leaves 1 - 0.75 = 0.25 of it.
        image.Scale = new Vec2(1, 1 - 0.75f * Easing.Swell(_age * _flips)) * (_scale * SizeOverLife[_age / _life]);
        image.Active = _age < _life;
    }

    public void Retire() => image.Active = false;
}
