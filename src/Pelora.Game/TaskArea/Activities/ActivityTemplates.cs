/*
 * Builds the node trees of the activity screen and of its story, video and loading steps. Screen
 * makes the frame that stays: the TV, the button places and the empty core and surround nodes, all
 * handed to TaskManager. The other methods build what goes inside the TV (core) or around it
 * (surround) for one kind of step. Each makes its controls first, then gives the same instances to
 * the node tree and to the component that drives them.
 */
using Pelora.Engine.Video;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>The layout of the activity screen, and of its story, video and loading steps.</summary>
public static class ActivityTemplates
{
    private const float TvShift = 80;

    public static TaskManager Screen()
    {
        var core = new Node("Core");
        var surround = new Node("Surround");
        var room = Television.Room(TvShift * LoadingTVViewSurround.BackdropShare);
        var tv = Television.Set(TvShift, core);
        // Takes its height from the TV, so the TV must be built first; its x is -80, the TV's
        // shift mirrored.
        var leftPlace = new Node("TvLeftPlace").At(-TvShift, tv.Position.Y);
        // The column spaces whatever is put in it by 30, so buttons added here need no positions
        // of their own.
        var rightMiddle = new Node("RightMiddle").At(Television.RightSlot.X - 60, 90).With(new ColumnLayout { Spacing = 30 });
        // GalleryTemplates.Surround subtracts this same slot from the sound button's place, so the
        // two must move together.
        var rightBottom = new Node("RightBottom").At(Television.RightSlot);
        var leftBottom = new Node("LeftBottom").At(Television.LeftSlot);
        var home = Buttons.Home();

        // The gallery has a mute button, so its prompts follow the sound switch; a story or a video is always heard.
        var prompts = new Node("Prompts").With(new BackGroundSoundAudioSource()).Add(new AudioSource());

        // The core node is missing from this list because Television.Set has already been given
        // it.
        return new Node()
            .With(room, surround, tv, leftPlace, rightMiddle, rightBottom, leftBottom, home, prompts)
            .With(new AudioSource { KeepsOwnMute = true }, new AreaMusicHush())
            .Add(new TaskManager
            {
                homeButton = home,
                rightMiddleContainer = rightMiddle,
                rightBottomContainer = rightBottom,
                leftBottomContainer = leftBottom,
                tv = tv,
                tvLeftPlaceHolder = leftPlace,
                background = room,
                core = core,
                surround = surround,
                audioSourceGallery = prompts,
            });
    }

    public static StoryTVViewCore StoryCore()
    {
        var picture = Television.Picture("Picture");
        var play = Television.Knob("PlayPause", Palette.Pomegranate, -490);
        var bar = Television.ProgressBar(840, 75);

        // The knob's button sits inside a holder, so the holder is what goes into the tree. Go by
        // the assignments, not the names: playIconSprite takes the pause picture and
        // stopIconSprite the play one, as in VideoCore.
        return new Node().With(picture, Television.Panel(), bar, play.Parent!).Add(new StoryTVViewCore
        {
            playIconSprite = Icons.Pause,
            stopIconSprite = Icons.Play,
            playButton = play,
            progressBar = bar,
            background = picture,
        });
    }

    /// <summary>
    /// Only the template of the next button is handed over, so no button exists until the view
    /// makes one.
    /// </summary>
    public static StoryTVViewSurround StorySurround() =>
        Audience(DollName.charcter.fenno).Add(new StoryTVViewSurround { nextButtonTemplate = NextButton(Icons.Scissors) });

    public static VideoTVViewCore VideoCore()
    {
        var video = new VideoPlayer("Video") { Size = Television.ScreenSize };
        var play = Television.Knob("PlayPause", Palette.Pomegranate, 0);
        var bar = Television.ProgressBar(840, 75);

        return new Node().With(video, bar, play.Parent!).Add(new VideoTVViewCore
        {
            playIconSprite = Icons.Pause,
            stopIconSprite = Icons.Play,
            playButton = play,
            progressBar = bar,
            videoPlayer = video,
        });
    }

    public static VideoTVViewSurround VideoSurround() =>
        Audience(DollName.charcter.torrin).Add(new VideoTVViewSurround { nextButtonTemplate = NextButton(Icons.Star) });

    public static Image LoadingPicture()
    {
        // At t = 0.25 the pinwheel is at -90, and at 1 it has made a full turn, which looks the
        // same as 0, so the loop shows no jump. Only the pinwheel carries the animator; the
        // picture behind it stays still.
        var spinning = new Animator(AnimatorController.Loop(1.5f, (node, t) => node.Rotation = -360 * t));
        return new Image(Television.Art + "loading").With(new Image(Television.Art + "pinwheel").At(0, 45).With(spinning));
    }

    public static LoadingTVViewSurround LoadingSurround() => new Node().Add(new LoadingTVViewSurround());

    // The badge shows a child who cannot read what kind of thing comes next.
    private static Template<Button> NextButton(Sprite badge) =>
        new("Next", () => Television.Next().With(new Image(badge) { Size = (84, 84), Position = (52, 68) }));

    private static Node Audience(DollName.charcter id) =>
        new Node().With(new Doll(id).Playing(DollAnimations.Idle2).At(-735, -490).Scaled(1.2f).With(new PopIn()));
}
