/*
 * Layers small signs of life over a pose that is already set. Doll hooks Touch to Skeleton.Posed,
 * and Touch moves one clock on, from which breath, blink and syllable are all read. Body, braids
 * and tail are changed relative to the animation's values, whereas eyes and mouth follow rules
 * about which expression wins.
 */
using Pelora.Engine.Animation;

namespace Pelora.Game.Kit.Dolls;

/// <summary>What a doll does on top of any animation: it breathes, blinks, wags, and moves its mouth while it speaks.</summary>
internal sealed class DollLife(Doll doll, float pace)
{
    private const float BreathSeconds = 2.6f;
    private const float BlinkSeconds = 0.13f;
    private const float BlinkCycleSeconds = 11;
    private const float SyllablesPerSecond = 9;

    // Uneven, with one double blink, so that it does not look like clockwork.
    private static readonly float[] BlinkTimes = [2.1f, 5.4f, 5.75f, 9];

    /// <summary>
    /// Null shows no expression for that beat. The 14 entries at 9 a second repeat after about 1.6
    /// seconds of the doll's own time.
    /// </summary>
    private static readonly string?[] Syllables =
    [
        Expressions.Open, Expressions.Wide, null, Expressions.Open, null, Expressions.Wide, Expressions.Open,
        null, Expressions.Wide, Expressions.Open, Expressions.Wide, null, Expressions.Open, null,
    ];

    private double _time;

    public void Touch(float seconds)
    {
        // Pace scales the whole clock: at 0.8 a breath of 2.6 seconds takes 3.25.
        _time += seconds * pace;
        Breathe((float)(_time / BreathSeconds % 1));
        Blink((float)(_time % BlinkCycleSeconds));
        Speak(Syllables[(int)(_time * SyllablesPerSecond % Syllables.Length)]);
    }

    private void Breathe(float phase)
    {
        var skeleton = doll.Skeleton;
        var (body, head) = (skeleton.Bone(DollBones.Body), skeleton.Bone(DollBones.Head));
        body.Scale *= (1 + 0.008f * Easing.Swell(phase), 1 + 0.022f * Easing.Swell(phase));

        // Braids hang down however the head is tilted.
        var hang = 2.5f * Easing.Wave(phase) - 0.8f * (body.Rotation + head.Rotation);
        // Body and head turned by 10 degrees in total turn the braids 8 back, on top of the sway
        // and any Flare.
        skeleton.Bone(DollBones.LeftBraid).Rotation += hang;
        skeleton.Bone(DollBones.RightBraid).Rotation += hang;
        skeleton.Bone(DollBones.Tail).Rotation += 6 + 8 * Easing.Wave(2 * phase);
    }

    private void Blink(float time)
    {
        foreach (var start in BlinkTimes)
        {
            if (time >= start && time < start + BlinkSeconds)
            {
                // Fills in closed eyes only where the animation set none, so happy or sad eyes do
                // not blink.
                doll.Skeleton.Slot(DollSlots.Eyes).Expression ??= Expressions.Closed;
            }
        }
    }

    private void Speak(string? syllable)
    {
        var mouth = doll.Skeleton.Slot(DollSlots.Mouth);
        // A mouth set by the animation stays as it is unless it asks for Talking or the doll has a
        // line playing.
        if (mouth.Expression != Expressions.Talking && !doll.IsSpeaking)
        {
            return;
        }

        var isSad = mouth.Expression == Expressions.Sad;
        // A sad doll opens its mouth on Open and stays sad on Wide and null, so its face does not
        // brighten as it speaks.
        mouth.Expression = isSad && syllable != Expressions.Open ? Expressions.Sad : syllable;
    }
}
