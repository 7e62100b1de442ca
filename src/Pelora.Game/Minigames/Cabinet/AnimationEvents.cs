/*
 * Links a door's animation to its sounds and to Answer, reached through the stage: a losing look
 * ends by closing the door and lifting the tap lock.
 */
namespace Pelora.Game.Minigames.Cabinet;

/// <summary>What a cabinet's door animations call as they play.</summary>
public sealed class AnimationEvents : Component
{
    public required Animator anim;
    public required AudioSource doorAudio;
    public required AudioClip openDoorClipSound;
    public required AudioClip closeDoorClipSound;

    private Answer answer = null!;

    public void SetCloseAnimationTrue()
    {
        // After a win the closing flag stays false, so the doll's cabinet stays open. ShowAnswer
        // is cleared too, or the door would open again on reaching shut.
        anim.SetBool(AnimationControl.ShouldClose, !answer.GameIsFinish);
        anim.SetBool(AnimationControl.ShowAnswer, false);
    }

    public void SetHasAnswerFalse() => answer.HaveAnswer = false;

    public void OpenDoorSound() => doorAudio.Play(openDoorClipSound);

    public void CloseDoorSound()
    {
        if (!answer.GameIsFinish)
        {
            doorAudio.Play(closeDoorClipSound);
        }
    }

    protected override void OnCreate() => answer = Stage.Require<Answer>();
}
