/*
 * Turns the set into the story's playing order: an array of entities, each holding lists of small
 * steps. The short helpers wrap nodes, clips and dolls into steps, and one method for each passage
 * strings them together. Nothing plays while this is built; the steps only keep references to the
 * set's nodes.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.FirstStory.Entities;
using Pelora.Game.Home.FirstStory.Steps;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Home.FirstStory;

/// <summary>The first-run story itself: what happens on the set, in order.</summary>
public sealed class StoryScript(StorySet set, LoadScene loader)
{
    private const float FirstReminder = 1.2f;

    /// <summary>
    /// Each call makes new steps and hangs more audio sources on set.Effects, so call it once for a
    /// set.
    /// </summary>
    public Entity[] Entities() =>
    [
        Book(),
        new PeloraEntity { stepList = Introduce(set.Pelora) },
        new DriboEntity { stepList = Introduce(set.Dribo) },
        new VeskaEntity { stepList = Introduce(set.Veska) },
        Gift(),
        Homes(),
        Tree(),
        End(),
    ];

    private static AudioClip Line(string name) => AudioClip.Load($"Home/FirstStory/{name}");

    private static ActiveStep Show(Node node, float seconds = 0) => new() { stepObject = node, time = seconds };

    private static DisableStep Hide(params Node[] nodes) => new() { stepObject = nodes };

    private static PlayAnimationAudioStep Say(StoryActor actor, string line) =>
        new() { singleAnimationPlayer = actor.Player, spinAnimationAssetAction = new(AnimationEnum.talk, clip: Line(line)) };

    /// <summary>
    /// No clip is given, so the step does not lower the music, and its length comes from the happy
    /// animation.
    /// </summary>
    private static PlayAnimationAudioStep Jump(StoryActor actor) => new()
    {
        singleAnimationPlayer = actor.Player,
        spinAnimationAssetAction = new(AnimationEnum.happy, DollAnimations.Happy.Duration),
    };

    private static ClickButtonStep AwaitTap(Button button, Node spot, string reminder) =>
        new() { button = button, helpPosition = spot, audioClipHelp = Line(reminder), timeHelp = FirstReminder };

    private static Step[] Change(Animator motion, Node from, Node to)
    {
        // The same two steps go into the list and into MoveStep: a normal run reaches them through
        // the list, while a skip has MoveStep apply both once the motion is over.
        var (hide, show) = (Hide(from), Show(to));
        return [new MoveStep { animationObject = motion, disableStep = hide, activeStep = show }, show, hide];
    }

    private BookEntity Book() => new()
    {
        stepList =
        [
            new(Sound(SoundEffects.Sparkle, 0.6f), Say(set.Pelora, "hello"), AwaitTap(set.Book, set.Book, "book-help")),
            new(Sound(SoundEffects.Page), Show(set.OpenBook), Hide(set.Book), Say(set.Pelora, "once")),
            new([Sound(SoundEffects.Whoosh), .. Change(set.IntoTheBook, from: set.Room, to: set.Meadow)]),
        ],
    };

    /// <summary>
    /// The id names the clip, so dribo speaks Home/FirstStory/dribo. Pelora's doll is visible from
    /// the start, so for her the first Show is just a pause of 0.6 seconds.
    /// </summary>
    private StepList[] Introduce(StoryActor actor) =>
        [new(Sound(SoundEffects.Boing), Show(actor.Doll, 0.6f), Show(actor.NameTag), Say(actor, $"{actor.Id}"), Jump(actor))];

    /// <summary>
    /// The name tags go first: they are not children of the dolls and would stay behind when the
    /// unwrapping moves the dolls aside.
    /// </summary>
    private GiftBoxEntity Gift() => new()
    {
        stepList =
        [
            new(Hide([.. set.Cast.Select(actor => actor.NameTag)]), Show(set.Gift, 0.35f), Sound(SoundEffects.Drop, 0.5f)),
            new(Say(set.Pelora, "gift"), AwaitTap(set.Gift, set.GiftSpot, "gift-help")),
            new([Burst(set.GiftSpot), Sound(SoundEffects.Confetti), .. Change(set.Unwrapping, from: set.Gift, to: set.Homes)]),
            new(Say(set.Pelora, "homes")),
        ],
    };

    /// <summary>
    /// Step lists and hand spots both follow Cast, so one index means the same doll in both. The
    /// grown house springs from 0.28, the tiny one's scale, which covers the swap.
    /// </summary>
    private ClickGiftBoxEntity Homes() => new()
    {
        peloraHome = set.Pelora.Home,
        driboHome = set.Dribo.Home,
        veskaHome = set.Veska.Home,
        listHelpPosition = [.. set.Cast.Select(actor => actor.HandSpot)],
        stepList =
        [
            .. set.Cast.Select(actor => new StepList(
                Show(actor.GrownHome),
                Hide(actor.TinyHome),
                Sound(SoundEffects.Grow, 0.7f),
                Say(actor, $"home-{actor.Id}"),
                Jump(actor))),
        ],
    };

    /// <summary>
    /// Ten stretches of 0.18 seconds make the road take about 1.8 seconds.
    /// </summary>
    private TreeEntity Tree() => new()
    {
        stepList =
        [
            new(Say(set.Dribo, "road"), Sound(SoundEffects.Sparkle), new RoadStep { roadStep = set.Road, timeRoad = 0.18f }),
            new(Show(set.Tree), Sound(SoundEffects.Chime, 0.9f), Say(set.Veska, "tree")),
        ],
    };

    private EndStoryEntity End()
    {
        var together = new PlayMultipleAnimationStep
        {
            singleAnimationPlayers = [.. set.Cast.Select(actor => actor.Player)],
            audioClips = [.. set.Cast.Select(actor => Line($"come-{actor.Id}"))],
            animationEnum = AnimationEnum.happy,
        };
        var leave = new LoadSceneStep { loadScene = loader };
        return new() { stepList = [new(Burst(set.Effects), Sound(SoundEffects.Fanfare, 1.4f), together, leave)] };
    }

    private static InstantiateStep Burst(Node place) =>
        new() { stepObject = new Template<ISceneObject>("Confetti", () => Confetti.Burst()), objectTransform = place };

    /// <summary>
    /// The seconds are the wait before the next step, not the sound's length; at 0 the story moves
    /// on while the sound plays.
    /// </summary>
    private PlayAudioStep Sound(AudioClip clip, float seconds = 0) =>
        new() { audioSource = set.Effects.Add(new AudioSource { Clip = clip }), time = seconds };
}
