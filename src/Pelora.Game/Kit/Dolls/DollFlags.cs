using Pelora.Engine.Animation;

namespace Pelora.Game.Kit.Dolls;

/// <summary>The flags of a doll's animator, and the state machine that turns them into animations.</summary>
public static class DollFlags
{
    public const string Happy = "happy";
    public const string Sad = "sad";
    public const string TalkHappy = "talkHappy";
    public const string Talk = "talk";
    public const string Wave = "wave";
    public const string Walk = "walk";
    public const string Left = "left";
    public const string Right = "right";
    public const string LeftRight = "leftRight";
    public const string Idle2 = "idel2";
    public const string Idle = "idel";

    /// <summary>Flags play above track 0, so whatever was set there shows again once they are all off.</summary>
    public const int Track = 1;

    /// <summary>Of several flags that are on, the one listed first is shown.</summary>
    internal static readonly AnimatorController Controller = AnimatorController.ByFlag(
        new AnimatorState("rest").At(0, node => node.Get<Skeleton>()?.ClearTrack(Track)),
        Playing(Happy, DollAnimations.Happy),
        Playing(Sad, DollAnimations.Sad),
        Playing(TalkHappy, DollAnimations.TalkHappy),
        Playing(Talk, DollAnimations.Talk),
        Playing(Wave, DollAnimations.Waving),
        Playing(Walk, DollAnimations.Walk),
        Playing(Left, DollAnimations.Left),
        Playing(Right, DollAnimations.Right),
        Playing(LeftRight, DollAnimations.LeftRight),
        Playing(Idle2, DollAnimations.Idle2),
        Playing(Idle, DollAnimations.Idle));

    private static AnimatorState Playing(string flag, SkeletonAnimation animation) =>
        new AnimatorState(flag, animation.Duration).At(0, node => node.Get<Skeleton>()?.SetAnimation(Track, animation, loop: true));
}
