/*
 * Builds the weather of the finale, which PlantingManager.Finale drives from outside. It activates
 * the cloud, then the rain one second later, and sets RainOverFlag when the flowers have had their
 * time. The cloud's animator answers the flag by showing the rainbow, which in turn releases its
 * confetti. Spoken lines and the hand depend on whether the result page is already up.
 */
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;
using static Pelora.Game.Minigames.Planting.PlantingScene;

namespace Pelora.Game.Minigames.Planting;

/// <summary>The cloud that ends a round, its rain, and the rainbow after it.</summary>
public static class PlantingWeather
{
    private const int RainOrder = 5;

    private static readonly Vec2 OverTheBed = (360, 400);
    private static readonly Vec2 OffScreen = (1300, 400);

    public static Node Rainbow()
    {
        // Stays hidden until the rainbow is enabled, when CheckEndOFPlanting activates it.
        var confetti = Confetti.Burst().At(0, -200).Hidden().Node;
        confetti.SortingOrder = RainOrder;
        return new Image(Art + "rainbow") { Name = "Rainbow" }.At(OverTheBed.X, 335).Hidden().With(
            confetti,
            new PopIn(),
            new AudioSource { Clip = SoundEffects.Sparkle, PlayOnEnable = true },
            new CheckEndOFPlanting { endEffect = confetti });
    }

    /// <summary>It drifts in and hovers; when the rain is over it shows the rainbow and asks to be tapped.</summary>
    public static Node Cloud(AudioSource driboSays, Node rainbow)
    {
        // Shown only at the end of the clearing state, and only if Say reports that the line was
        // played, so the hand and the spoken request come together or not at all.
        var hand = Hints.Hand().At(120, -30);
        var drifting = new AnimatorController(
            new AnimatorState("arriving", 0.9f, (cloud, t) => cloud.Position = Vec2.Lerp(OffScreen, OverTheBed, Ease.OutBack.At(t)))
                .At(0.9f, _ => Say("rain"))
                .Then("raining"),
            new AnimatorState("raining", 2.5f, (cloud, t) => cloud.Position = OverTheBed + (70 * Easing.Wave(t), 0))
                .Looping()
                .When(PlantingManager.RainOverFlag, "clearing"),
            new AnimatorState("clearing", 0.5f)
                .At(0, cloud => cloud.MoveTo(OverTheBed + (0, 20), 0.5f))
                .At(0, _ => rainbow.Active = true)
                .At(0.5f, _ => hand.Active = Say("tap-cloud")));
        // Rain must stay the first child, because PlantingManager switches it on and off as
        // Children[0]. Arriving takes 0.9 seconds, so the cloud is in place just before the rain
        // starts at 1 second.
        return new Image(Art + "cloud") { Name = "Cloud", SortingOrder = RainOrder + 1 }.At(OffScreen).Hidden()
            .With(Rain(), hand, new Touchable(), new PressFeedback { Sound = SoundEffects.Grow }, new Animator(drifting));

        // Not over the result page, which an early tap has brought up by then.
        bool Say(string line)
        {
            // Checked at each line and not once, since a tap can bring up the result page while
            // the cloud's animation is still running.
            var isPlaying = !Stage.Require<GameManager>().HasShownResult;
            if (isPlaying)
            {
                driboSays.Play(Line(line));
            }

            return isPlaying;
        }
    }

    /// <summary>
    /// Hidden at first; activating it starts the sound as well as the drops, through PlayOnEnable.
    /// </summary>
    private static Node Rain() => new Node("Rain") { SortingOrder = RainOrder }.At(0, -70).Hidden().With(
        new AudioSource { Clip = SoundEffects.Rain, PlayOnEnable = true, Loop = true, Volume = 0.6f },
        new BackGroundSoundAudioSource(),
        new ParticleEmitter(new ParticleStyle([Sprite.Load(Art + "drop")])
        {
            Rate = 60,
            Area = (400, 0),
            Life = (0.8f, 1.25f),
            Direction = (250, 290),
            Speed = (600, 720),
            Scale = (0.7f, 1.1f),
            Gravity = 300,
        }));
}
