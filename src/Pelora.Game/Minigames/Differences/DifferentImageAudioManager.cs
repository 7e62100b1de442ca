/*
 * Runs the end of a painting as a chain in which each step waits for its clip's length: PlaySound
 * says the cheer, EndHappyTalkAnimation then counts the win and celebrates, and BackToMenu closes
 * the game. The menu button goes straight to the last step.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Minigames.Differences.Shell;
using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Differences;

/// <summary>The doll's cheer and celebration at the end of a painting, and the way back to the menu.</summary>
public sealed class DifferentImageAudioManager : Component
{
    public required Node endEffect;
    public List<AudioClip> cheerClips = [];
    public required AudioSource audioSource;
    public required AudioClip celebrateClip;
    public required SingleAnimationPlayer singleAnimationPlayer;
    public required MultipleAnimationPlayer multipleAnimationPlayer;
    public SpinAnimationAsset spinAnimationTalk = new(AnimationEnum.talk);

    private ImageDifferentManager imageDifferentManager = null!;

    /// <summary>
    /// The assignment's value is returned, so the caller gets the clip just set; with no cheers the
    /// source keeps the one it has.
    /// </summary>
    public AudioClip SetRandomCheerAudioClip() => audioSource.Clip = cheerClips.Count > 0 ? Chance.Pick(cheerClips) : audioSource.Clip!;

    /// <summary>Has the doll say the clip, and then goes on with the given step.</summary>
    public void PlaySound(Action next, AudioClip clip)
    {
        Log.Info("play");
        singleAnimationPlayer.PlayFor(spinAnimationTalk, clip.Length);
        PlayThen(clip, next);
    }

    public void EndHappyTalkAnimation()
    {
        GameCounters.DifferentImages.CountWin();
        Log.Info("happy");
        PlayThen(celebrateClip, BackToMenu);
        multipleAnimationPlayer.PlayFirstAnimation();
        endEffect.Active = true;
    }

    public void BackToMenu()
    {
        var registry = new GameData();
        registry.RemoveData(Node);
        // If the menu is not found in the registry this step is skipped, and the game is still
        // destroyed.
        registry.Find(imageDifferentManager.canvasId)?.Active = true;
        imageDifferentManager.Node.Destroy();
    }

    protected override void OnCreate() => imageDifferentManager = Stage.Require<ImageDifferentManager>();

    private void PlayThen(AudioClip clip, Action next)
    {
        // A looping source would start the clip again just as the next step begins.
        audioSource.Loop = false;
        audioSource.Play(clip);
        After(clip.Length, next);
    }
}
