using Pelora.Engine.Animation;
using Pelora.Engine.Audio;

namespace Pelora.Game.Kit.Dolls;

/// <summary>
/// A living doll with its origin between its feet: <c>new Doll(DollName.charcter.veska).At(400, -420).Scaled(1.5f)</c>.
/// Left alone it idles. Set a flag of its animator, or an animation on track 0 of its skeleton.
/// </summary>
public sealed class Doll : Node
{
    public const float Width = 220;
    public const float Height = 330;

    public Doll(DollName.charcter id)
        : base(DollLook.Of(id).Folder)
    {
        var look = DollLook.Of(id);
        Id = id;
        Size = (Width, Height);
        Pivot = Anchors.Bottom;
        Voice = Add(new AudioSource { KeepsOwnMute = true });
        Animator = Add(new Animator(DollFlags.Controller));
        Skeleton = Add(new Skeleton(DollAnimations.All));
        Rig = new DollRig(Skeleton, look);
        Skeleton.Posed += new DollLife(this, look.Pace).Touch;
        Skeleton.SetAnimation(0, DollAnimations.Idle, loop: true).TimeScale = look.Pace;
    }

    public DollName.charcter Id { get; }

    public Skeleton Skeleton { get; }

    /// <summary>Steered by the <see cref="DollFlags"/>.</summary>
    public Animator Animator { get; }

    public AudioSource Voice { get; }

    public DollRig Rig { get; }

    /// <summary>A source elsewhere in the scene whose lines are this doll's too, and so move its mouth.</summary>
    public AudioSource? SecondVoice
    {
        get;
        set
        {
            field = value;
            value?.KeepsOwnMute = true;
        }
    }

    /// <summary>Whether its voice is playing a line; a looping clip is music.</summary>
    public bool IsSpeaking => Voice is { IsPlaying: true, Loop: false } || SecondVoice is { IsPlaying: true };

    /// <summary>A still picture of the doll's head and shoulders.</summary>
    public static Sprite Portrait(DollName.charcter id) => DollLook.Of(id).Picture("portrait");

    /// <summary>A still picture of the whole doll.</summary>
    public static Sprite Figure(DollName.charcter id) => DollLook.Of(id).Picture("figure");

    /// <summary>Keeps it moving while the time scale holds the game, as a dialog's doll must.</summary>
    public Doll InRealTime()
    {
        Skeleton.IsRealTime = Animator.IsRealTime = true;
        return this;
    }

    /// <summary>Loops an animation on track 0.</summary>
    public Doll Playing(SkeletonAnimation animation)
    {
        Skeleton.SetAnimation(0, animation, loop: true);
        return this;
    }
}
