/*
 * Builds the loading screens in code: Overlay makes the canvas with its meadow, row of dolls and
 * sign, and each call makes a new one. SceneLoader and PersistentLoader wrap it hidden, since
 * their loaders turn it on when a load starts. SceneLoadingFeature registers Overlay itself as a
 * template, which LoadingServices hides as it instantiates it.
 */
using Pelora.Engine.Video;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Core.SceneLoading;

/// <summary>The layout of the loading screens: the six dolls, walking through the meadow.</summary>
public static class LoadingScreens
{
    public const string OverlayPath = "LoadingWithDolls";

    private const float StartSeconds = 0.5f;
    private const float Spacing = 270;
    private const int Dots = 5;

    /// <summary>
    /// Overlay indexes this by dot, so it needs at least as many colours as Dots.
    /// </summary>
    private static readonly Color[] DotColors = [Palette.Pomegranate, Palette.Saffron, Palette.Leaf, Palette.Turquoise, Palette.Plum];

    // Each doll hops a little after the one beside it, so that a wave runs along the row.
    private static readonly AnimatorController Marching = AnimatorController.Loop(1.4f, (place, t) =>
        place.Position = place.Position with { Y = 36 * Easing.Hop(Math.Min(1, 3 * ((t + place.SiblingIndex / 6f) % 1))) });

    /// <summary>A scene's own loader, with its hidden screen.</summary>
    public static LoadScene SceneLoader()
    {
        var screen = Overlay().Hidden();
        return new Node(nameof(LoadScene)).With(screen).Add(new LoadScene { loaderCanvas = screen, startTime = StartSeconds });
    }

    /// <summary>The loader that outlives scenes; the splash holds it.</summary>
    public static LoadingBarManager PersistentLoader()
    {
        var video = new VideoPlayer("Video") { Size = Screen.Size }.Hidden();
        var screen = Overlay().With(video).Hidden();
        return new Node(LoadingBarManager.NodeName).With(screen).Add(new LoadingBarManager
        {
            _loaderCanvas = screen,
            videoPlayer = video,
            audioSource = video.Sound,
            videoClip = VideoClip.Load("Core/Loading/loading"),
        });
    }

    public static Canvas Overlay()
    {
        // Subtracting 2.5 centres six places: at a spacing of 270 they run from -675 to 675. The
        // Animator goes on the place rather than on the doll, so the hop of Marching stays apart
        // from the walk that the doll plays.
        var row = new Node("Dolls").At(0, -440).With(Enum.GetValues<DollName.charcter>().Select((doll, i) => new Node()
            .At((i - 2.5f) * Spacing, 0)
            .With(new Animator(), new Doll(doll).InRealTime().Playing(DollAnimations.Walk).Scaled(1.1f))));
        // Dots / 2 is an integer division, 2 for five dots, so they sit evenly from -172 to 172;
        // the second argument of Bobbing runs from 0.8 to 1.2.
        var dots = Enumerable.Range(0, Dots).Select(i => Panels.Patch((74, 74), DotColors[i], 37)
            .At((i - Dots / 2) * 86, -52).Bobbing(9, 0.8f + 0.1f * i));
        var sign = Panels.Board((720, 300), Palette.Turquoise).At(0, 330)
            .With(new Label("یک کم صبر کن…") { Style = TextStyles.Title with { Size = 52 } }.At(0, 45)).With(dots);

        return new Canvas("LoadingScreen", Layers.Loading).With(
            new Image("Shared/Scenery/meadow").With(new Touchable()),
            row,
            sign,
            new AnimationLoadingController
            {
                animatorDoll = [.. row.Children.Select(place => place.Get<Animator>()!)],
                animatorL = Marching,
            });
    }
}
