/*
 * Builds the node tree the story is played on, and the two long motions that change its scenery.
 * Initialisers make the nodes, then the constructor gives them their animations and parents. Much
 * of it begins hidden, inactive or disabled, and the story's steps turn it on. Room and Meadow
 * take turns on screen, while Pelora and Effects sit beside them under Root and so last through
 * both.
 */
using Pelora.Game.Home.Village;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Home.FirstStory;

/// <summary>The layout of the story: a room at bedtime, and the meadow inside the book that lies there.</summary>
public sealed class StorySet
{
    private const float GiftX = 560;
    private const float GiftY = -400;

    public StorySet()
    {
        // Pelora is left visible, as she already speaks in the room.
        Dribo.Doll.Hidden().With(Springing(from: 0, to: 1));
        Veska.Doll.Hidden().With(Springing(from: 0, to: 1));
        BuildRoom();
        BuildGift();
        BuildMeadow();
        Root = new Node("Set").With(Room, Meadow, Pelora.Place, Effects);
    }

    public Node Root { get; }

    public StoryActor Pelora { get; } = new(DollName.charcter.pelora, "پلورا", Palette.Pomegranate, x: -640, homeX: -700);

    public StoryActor Dribo { get; } = new(DollName.charcter.dribo, "دریبو", Palette.Leaf, x: -250, homeX: -240);

    public StoryActor Veska { get; } = new(DollName.charcter.veska, "وسکا", Palette.Plum, x: 140, homeX: 220);

    /// <summary>
    /// StoryScript builds its parallel lists of players, clips and hand spots from this order.
    /// </summary>
    public StoryActor[] Cast => [Pelora, Dribo, Veska];

    public Node Room { get; } = new("Room");

    public Button Book { get; } = new(Art("book-closed")) { Name = "Book", Position = (40, -170), Interactable = false };

    public Node OpenBook { get; } = new Image(Art("book-open")).At(40, -130).Hidden().With(new PopIn());

    /// <summary>Brings the book's picture up to the child's eyes.</summary>
    public Animator IntoTheBook { get; } = new() { Enabled = false };

    public Node Meadow { get; } = new Node("Meadow").Hidden();

    /// <summary>
    /// No position is set here, because the falling animation in BuildGift supplies it.
    /// </summary>
    public Button Gift { get; } =
        new() { Name = "Gift", Size = (400, 440), Pivot = Anchors.Bottom, Active = false, Interactable = false };

    /// <summary>
    /// Lies at (590, -230), beside the gift in the tree and not inside it, so confetti put here
    /// stays on show when the gift is hidden.
    /// </summary>
    public Node GiftSpot { get; } = new Node("GiftSpot").At(GiftX + 30, GiftY + 170);

    /// <summary>Throws the lid off and has the dolls make room.</summary>
    public Animator Unwrapping { get; } = new() { Enabled = false };

    public Node Homes { get; } = new Node("Homes").Hidden();

    public Image Road { get; } = new(Art("road")) { Position = (20, -110), FillMode = FillMode.FromLeft, FillAmount = 0 };

    public Node Tree { get; } = VillageArt.Standing("story-tree", 690, -50).Hidden().With(Springing(from: 0, to: 0.53f));

    /// <summary>Where passing effects and sounds go.</summary>
    public Node Effects { get; } = new("Effects");

    /// <summary>Makes its node shoot up to a scale when it is shown.</summary>
    public static Animator Springing(float from, float to) =>
        new(AnimatorController.Once(0.7f, (node, t) => node.Scale = Vec2.All(float.Lerp(from, to, Ease.OutBack.At(t)))));

    private static Sprite Art(string name) => Sprite.Load($"Home/FirstStory/{name}");

    /// <summary>
    /// Makes a new block on each call, since the room and the meadow each need their own.
    /// </summary>
    private static Block Flash() => new("Flash") { Size = Screen.Size, Color = Palette.Cream, Active = false };

    private void BuildRoom()
    {
        var flash = Flash();
        // Read once, before the motion starts: the animation overwrites OpenBook.Position, so
        // reading it there would shrink an already shrunken value.
        var start = OpenBook.Position;
        // The book glides to the centre while growing to 2.6 times its size. The flash stays clear
        // until t = 0.75, is half there at 0.875 and full at 1, so the room ends behind a cream
        // screen.
        IntoTheBook.Controller = AnimatorController.Once(1.3f, (_, t) =>
        {
            var share = Ease.InQuad.At(t);
            (OpenBook.Position, OpenBook.Scale) = (start * (1 - share), Vec2.All(1 + 1.6f * share));
            (flash.Active, flash.Alpha) = (true, Math.Max(0, 4 * t - 3));
        });
        Book.With(new PressFeedback()).Pulsing(0.02f, 1.6f);
        Room.With(new Image(Art("room")), new Glow(820).At(40, -150), Book, OpenBook);
        Room.With(new Twinkle((760, 560)).At(40, -130), flash, IntoTheBook);
    }

    private void BuildGift()
    {
        var box = new Image(Art("gift-box")) { Pivot = Anchors.Bottom };
        var lid = new Image(Art("gift-lid")).At(0, 330);
        // One motion drives the lid, the box and all three dolls, so they keep time with each
        // other. At t = 1 the lid is at (240, 1230), turned by -70, and the dolls stand below
        // their homes.
        Unwrapping.Controller = AnimatorController.Once(1.1f, (_, t) =>
        {
            (lid.Position, lid.Rotation) = (new Vec2(0, 330) + new Vec2(240, 900) * Ease.OutQuad.At(t), -70 * t);
            // InBack dips below 0 at first, so the box swells a little before it shrinks to
            // nothing.
            box.Scale = Vec2.All(1 - Ease.InBack.At(t));
            Pelora.StepAside(t);
            Dribo.StepAside(t);
            Veska.StepAside(t);
        });
        // Falls from y = 600 to -400 and bounces there. Its animator is not disabled, so showing
        // the gift is enough to start it.
        var falling = AnimatorController.Once(1, (gift, t) => gift.Position = (GiftX, GiftY + 1000 * (1 - Ease.OutBounce.At(t))));
        Gift.With(box, lid, new Animator(falling), new PressFeedback());
    }

    private void BuildMeadow()
    {
        // Takes over from the room's flash: it starts opaque, fades in half a second and turns
        // itself off at t = 1.
        var flash = Flash().With(new Animator(AnimatorController.Once(0.5f, (node, t) => (node.Alpha, node.Active) = (1 - t, t < 1))));
        // Flash() returns an inactive block, but this one must already cover the meadow when that
        // is shown.
        flash.Active = true;
        Homes.With(Cast.Select(actor => actor.Home.With(new PopIn())));
        Meadow.With(
            VillageScenery.Sky(sun: (10, 410)),
            VillageScenery.Clouds(),
            VillageScenery.Mountains().At(300, 30),
            VillageScenery.Hills().At(200, 50),
            new Image(Art("meadow")) { Pivot = Anchors.Bottom, Position = (0, -Screen.Height / 2) },
            VillageArt.Standing("cypress", -915, -70).Scaled(0.8f).Swaying(1),
            VillageArt.Standing("pomegranate-tree", -470, -40).Scaled(0.7f).Swaying(1),
            VillageArt.Standing("cypress", -10, -40).Scaled(0.7f).Swaying(1),
            VillageArt.Standing("fence", 880, -70).Scaled(0.8f),
            VillageArt.Standing("sheep", 860, -130).Scaled(0.8f).Swaying(1.5f, 2.6f),
            Road,
            Tree,
            Homes,
            VillageArt.Standing("bush", 850, -270),
            VillageScenery.Butterfly(600, -130, Palette.Saffron),
            Dribo.Place,
            Veska.Place,
            Gift,
            GiftSpot,
            VillageArt.Standing("tulips", 570, -560).Swaying(1.2f),
            VillageArt.Standing("daisies", -960, -560).Swaying(1.2f),
            Unwrapping);
        // Added last, so that the flash lies over the rest of the meadow, name tags included.
        Meadow.With(Cast.Select(actor => actor.NameTag)).With(flash);
    }
}
