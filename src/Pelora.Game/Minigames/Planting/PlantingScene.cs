/*
 * Assembles the garden scene and the round played in it. Build lays out the lasting scenery and
 * the shell, whose PlantingMain creates the generator once no description video is in the way.
 * Generator loads the queue, whose only template is Game. Game wires one voice, the cloud, the
 * rainbow and Dribo to a PlantingManager, which then runs the round.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Generators;
using Pelora.Game.Minigames.Planting.Shell;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Planting;

/// <summary>Dribo's walled garden, and the round that is played in it.</summary>
public static class PlantingScene
{
    public const string Art = "Minigames/Planting/";

    private static readonly Vec2 DribosFeet = (-735, -480);

    public static Node Build()
    {
        var scene = GameScreens.Scene(
            new Image(Art + "garden"),
            new Image("Shared/Scenery/sun").At(-520, 440).Scaled(0.7f).Swaying(8, 6),
            new Image("Shared/Scenery/cloud-2").At(-60, 470).Scaled(0.7f).Drifting(),
            Butterfly((-250, 300)),
            Butterfly((860, 140)),
            new PlantingMain(),
            ShellScreens.DescriptionVideo(
                "PlantingDescriptionVideo", Art + "description", Palette.Leaf, new SkipPlantingVideo(), skip => skip.SkipVideo()));
        var exit = scene.Add(new ExitGame());
        // Relies on the scene's frame having a node named Home with a Button; without it, building
        // the scene fails here.
        scene.Find("Home")!.Get<Button>()!.Clicked += exit.ClearList;
        return scene;
    }

    public static GameManager Generator()
    {
        var next = new NextGame();
        var queue = Resources.Load<GameGeneratorPatternSO>(PlantingFeature.QueuePath);
        // NextGame sits on the result page and supplies its callback, which destroys the finished
        // round and this generator before creating a new one.
        return GameScreens.Manager(queue, GameScreens.ResultPage(DollName.charcter.dribo, next.GenerateNextGame).With(next));
    }

    public static Node Game()
    {
        var settings = Resources.Load<DragAndDropSo>(PlantingFeature.SettingsPath);
        var dribo = new Doll(DollName.charcter.dribo).At(DribosFeet).Scaled(1.55f);
        // Dribo, the cloud, the manager and the seeds share this source, so a new line replaces
        // the current one. The manager also reads the opening clip's length to time his talking.
        var voice = dribo.SecondVoice = new AudioSource { Clip = Line("start"), PlayOnEnable = true };
        var rainbow = PlantingWeather.Rainbow();
        // Comes after the voice and the rainbow, which the cloud's animation uses, and before the
        // manager, which needs the cloud.
        var cloud = PlantingWeather.Cloud(voice, rainbow);
        var manager = new PlantingManager
        {
            landPlantingSO = settings,
            animCR = PlantingBed.Growing,
            abr = cloud,
            singleAnimationPlayer = dribo.AddSinglePlayer(),
            multipleAnimationPlayer = dribo.AddListPlayer(isLoop: true, new(AnimationEnum.happy, 2), new(AnimationEnum.leftRight, 2)),
            startAudio = voice,
        };
        cloud.Get<Touchable>()!.Pressed += _ => manager.ClickOnCloud();
        // The root needs no name here: PlantingManager renames its node when created, and NextGame
        // finds the round by that name.
        return new Node().With(
            voice,
            new DollSoundAudioSource(),
            manager,
            SoundKit.Music("Shared/Music/garden"),
            PlantingBed.Pennants(),
            rainbow,
            dribo,
            cloud,
            Hints.ForDragging(settings));
    }

    internal static AudioClip Line(string name) => AudioClip.Load(Art + name);

    private static Node Butterfly(Vec2 place) => new Image(Art + "butterfly").At(place).Drifting(50, 9).Bobbing(22, 3.1f).Swaying(14)
        .With(new Animator(AnimatorController.Loop(0.45f, (wings, t) => wings.Scale = (0.8f - 0.45f * Easing.Swell(t), 0.8f))));
}
