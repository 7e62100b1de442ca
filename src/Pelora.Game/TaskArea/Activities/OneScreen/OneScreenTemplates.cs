/*
 * Builds the node trees of the one-screen player and of its story and handicraft views, filling
 * the required fields of their components. Player makes the frame, with one audio source that
 * serves both views. StoryView and ActivityView only place the parts: clicks are connected later,
 * by TaskPlayer for the story and by PhotoStrip for the photos.
 */
namespace Pelora.Game.TaskArea.Activities.OneScreen;

/// <summary>The layout of the one-screen player.</summary>
public static class OneScreenTemplates
{
    /// <summary>
    /// Given to the room and the TV alike; TaskPlayer later moves both by one common step.
    /// </summary>
    private const float TvShift = 25;

    public static TaskPlayer Player()
    {
        var screen = new Node("Screen");
        var room = Television.Room(TvShift);
        var tv = Television.Set(TvShift, screen);
        var home = Buttons.Home();
        var next = Television.Next().At(Television.RightSlot);
        // Previous, buy and picture start hidden because TaskPlayer opens a first story without
        // touching their visibility; the way to the handicraft shows them.
        var previous = Television.Back().At(Television.LeftSlot).Hidden();
        var buy = Television.Buy().At(780, 200).Hidden();
        var picture = Television.SendPicture().At(780, -20).Hidden();
        var sound = new AudioSource { KeepsOwnMute = true };

        return new Node().With(room, tv, home, next, previous, buy, picture, sound, new AreaMusicHush()).Add(new TaskPlayer
        {
            homeButton = home,
            nextButton = next,
            previousButton = previous,
            activityBuyButton = buy,
            activityPictureButton = picture,
            activeSoundIcon = Icons.SoundOn,
            muteSoundIcon = Icons.SoundOff,
            playIcon = Icons.Play,
            stopIcon = Icons.Pause,
            audioSource = sound,
            tvMask = screen,
            tv = tv,
            background = room,
        });
    }

    public static StoryConfig StoryView()
    {
        var picture = Television.Picture("Picture");
        var play = Television.Knob("PlayPause", Palette.Pomegranate, -490);
        var sound = Television.Knob("Mute", Palette.Turquoise, 490);
        var bar = Television.ProgressBar(720, 0);

        // The knobs are added by their parents, so Television.Knob has to return a button that
        // already sits in a node.
        return new Node().With(picture, Television.Panel(), bar, play.Parent!, sound.Parent!)
            .Add(new StoryConfig { playButton = play, soundButton = sound, storyProgressBar = bar, storyBackground = picture });
    }

    public static ActivityPopup ActivityView()
    {
        var large = Television.Picture("LargePhoto", Sprite.Load(Television.Art + "mat"));
        var (footer, strip, previous, next) = GalleryTemplates.Strip();

        return new Node().With(large, footer).Add(new ActivityPopup
        {
            cellTemplate = GalleryTemplates.CellTemplate,
            imageMain = large,
            content = strip,
            nextButton = next,
            previousButton = previous,
        });
    }
}
