/*
 * Builds the village's six homes, each at the x it is given. A public method makes the building,
 * has Plot add the button, doll, greeting and idle list, wraps those parts in the matching
 * DollHome and passes it to Settle. Settle attaches the home to its button and gives it a zone
 * that starts and stops the idling. Homes that offer games have several greetings to take in turn,
 * while those leading straight to a scene have one.
 */
using Pelora.Engine.Physics;
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Sound;
using Pelora.Game.Home.Tournament;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using static Pelora.Game.Home.Village.VillageArt;

namespace Pelora.Game.Home.Village.Homes;

/// <summary>The layout of the six homes. Each is one button over a building and the doll that stands before it.</summary>
public static class HomeTemplates
{
    /// <summary>The name of the zone by which a home notices that it is in view.</summary>
    public const string ZoneName = "Zone";

    private const float FeetY = -455;
    private const float DoorstepY = 175;
    private const float DollScale = 1.08f;
    private const int Greetings = 3;

    /// <summary>
    /// Shared by the button and the zone, so a home notices contact over the same area that can be
    /// tapped. Standing on FeetY, it reaches from -455 up to 375.
    /// </summary>
    private static readonly Vec2 TapArea = (720, 830);

    public static TournamentHome Tent(float x)
    {
        var tent = Building("tent").With(
            Picture("luck-wheel").At(300, 205).With(VillageScenery.Turning(12)),
            new Image(Picture("flag").Sprite) { Pivot = Anchors.Left, Position = (-2, 632) }.Swaying(5, 1.1f));
        // Add hands back the glow it has just placed, and the icon switches that glow off when it
        // is created.
        tent.Add(new TournamentStartSceneIcon { effect = tent.Add(new Glow(360).At(300, 205)) });
        var plot = Plot("TournamentHome", x, tent, DollName.charcter.torrin, 150, Line("torrin-greeting"));
        return Settle(new TournamentHome(plot) { analyticsEvent = "Home:Tournament" });
    }

    public static DriboHome Dribo(float x)
    {
        var plot = Plot("DriboHome", x, Building("house-dribo"), DollName.charcter.dribo, 180, InTurn("dribo"));
        return Settle(new DriboHome(plot) { analyticsEvent = "Home:Dribo" });
    }

    public static PeloraHome Pelora(float x)
    {
        var house = Building("house-pelora").With(VillageScenery.Cat(262, 310).Scaled(0.85f));
        var plot = Plot("PeloraHome", x, house, DollName.charcter.pelora, -170, InTurn("pelora"));
        var home = Settle(new PeloraHome(plot) { analyticsEvent = "Home:Pelora" });
        // Settle has already connected OnContactEnter and OnContactExit, which PeloraHome leaves
        // empty. This second pair is what makes her idle, and it joins the same zone because
        // AddZone looks for an existing one.
        AddZone(home, home.TriggerEnter, home.TriggerExit);
        return home;
    }

    public static VeskaHome Veska(float x)
    {
        var house = Building("house-veska").With(VillageScenery.Steam(316, 556));
        var plot = Plot("VeskaHome", x, house, DollName.charcter.veska, -40, InTurn("veska"));
        return Settle(new VeskaHome(plot) { analyticsEvent = "Home:Veska" });
    }

    public static ZenthornHome Tree(float x)
    {
        var tree = Building("story-tree").Scaled(0.95f).With(new Twinkle((700, 300)).At(0, 650));
        var plot = Plot("ZenthornHome", x, tree, DollName.charcter.fenno, 190, Line("fenno-greeting"));
        // Has no event name because ZenthornHome's click handler reports nothing.
        return Settle(new ZenthornHome(plot));
    }

    public static LumbitHome Shop(float x)
    {
        var shop = Building("shop").With(Standing("balloons", -350, 130).Swaying(4, 3.6f));
        var plot = Plot("LumbitHome", x, shop, DollName.charcter.lumbit, 20, Line("lumbit-greeting"));
        return Settle(new LumbitHome(plot) { analyticsEvent = "Home:Lumbit" });
    }

    private static Image Building(string picture) => Standing(picture, 0, DoorstepY);

    /// <summary>
    /// Numbers the clips from one: "dribo" gives dribo-greeting-1, dribo-greeting-2 and
    /// dribo-greeting-3.
    /// </summary>
    private static AudioClip[] InTurn(string doll) => [.. Enumerable.Range(1, Greetings).Select(n => Line($"{doll}-greeting-{n}"))];

    private static HomeParts Plot(
        string name, float x, Image building, DollName.charcter owner, float dollX, params AudioClip[] greetings)
    {
        var doll = new Doll(owner).At(dollX, 0).Scaled(DollScale).With(new DollSoundAudioSource());
        // The building and the doll each get their own press feedback, but only the building's has
        // a sound, so a tap pops once.
        var button = new Button { Name = name, Size = TapArea, Pivot = Anchors.Bottom, Position = (x, FeetY) }.With(
            building,
            doll,
            new PressFeedback { Target = building, Squashed = (1.02f, 0.96f), Sound = SoundEffects.Pop },
            new PressFeedback { Target = doll, Sound = null });

        // Each entry pairs a movement with the time it is given, and the list starts again after
        // the last. The final movement gets twice its duration, enough to be seen two times.
        var idle = doll.AddListPlayer(
            isLoop: true,
            new(AnimationEnum.idel, DollAnimations.Idle.Duration),
            new(AnimationEnum.happy, DollAnimations.Happy.Duration),
            new(AnimationEnum.idel2, DollAnimations.Idle2.Duration),
            new(AnimationEnum.leftRight, 2 * DollAnimations.LeftRight.Duration));
        // The first greeting also fills the initial talk animation, so at least one clip must be
        // passed.
        return new HomeParts(button, doll.AddSinglePlayer(new SpinAnimationAsset(AnimationEnum.talk, clip: greetings[0]), greetings), idle);
    }

    private static T Settle<T>(T home)
        where T : DollHome
    {
        // Must come before AddZone, which hangs the zone from the node that the home gains here.
        // Returning T keeps the concrete type for the caller.
        home.dollButton.Add(home);
        AddZone(home, home.OnContactEnter, home.OnContactExit);
        return home;
    }

    private static void AddZone(DollHome home, Action entered, Action exited)
    {
        // Reuses a zone that is already there, so a second call adds handlers and not a second
        // collider. The handlers add up, and both pairs run on each contact.
        var zone = home.Node.Find(ZoneName)?.Get<Collider>()
            ?? home.Node.Add(new Node(ZoneName) { Size = TapArea, Pivot = Anchors.Bottom }).Add(new BoxCollider { IsTrigger = true });
        zone.Entered += _ => entered();
        zone.Exited += _ => exited();
    }
}
