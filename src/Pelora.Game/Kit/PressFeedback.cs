namespace Pelora.Game.Kit;

/// <summary>Answers a press on its node's <see cref="Touchable"/> in the same frame, with a squash and a sound.</summary>
public sealed class PressFeedback : Component
{
    private const float SpringSeconds = 0.25f;

    private Tween? _spring;

    /// <summary>Null for a thing that makes a sound of its own.</summary>
    public AudioClip? Sound { get; init; } = SoundEffects.Tap;

    /// <summary>The node that squashes, when that is not the one that is touched.</summary>
    public Node? Target { get; init; }

    public Vec2 Squashed { get; init; } = (0.95f, 0.88f);

    private Node Squashing => Target ?? Node;

    protected override void OnCreate()
    {
        var touchable = Node.Get<Touchable>() ?? Node.Add(new Touchable());
        touchable.Pressed += _ => Press();
        touchable.Released += _ => SpringBack();
    }

    private void Press()
    {
        _spring?.Kill();
        Squashing.Squash = Squashed;
        if (Sound is not null)
        {
            Sounds.Play(Sound);
        }
    }

    private void SpringBack() => _spring = Node
        .TweenValue(0, 1, SpringSeconds, share => Squashing.Squash = Vec2.Lerp(Squashed, Vec2.One, share), Ease.OutBack)
        .InRealTime();
}
