/*
 * Builds the node trees of the profile popup, its state buttons, the avatar editor and the scenes'
 * entry button, and wires each control into the component that drives it. Avatars defines the
 * pictures and their ids; the editor lays out its choices from that config, so the order there
 * reaches the screen, the stored pick and the backend. State chooses the text and the one button
 * template that ProfilePopup puts into its empty button container. Images without a sprite are
 * filled by the popups themselves when they are created.
 */
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Parent.Profile;

/// <summary>The layout of the profile, its buttons and the avatar editor.</summary>
public static class ProfileTemplates
{
    private const string Art = "Parent/Profile/";

    private static readonly Vec2 LargeDisc = (440, 440);
    private static readonly Vec2 StateButtonSize = (600, 150);

    /// <summary>
    /// Indexed by avatar id in both Avatars and Editor, so it needs at least as many entries as
    /// there are faces, or building them throws.
    /// </summary>
    private static readonly Color[] Colors =
        [Palette.Turquoise, Palette.Leaf, Palette.Plum, Palette.Saffron, Palette.Lapis, Palette.Rose, Palette.Pomegranate, Palette.Clay];

    /// <summary>A scene's round profile button, beside the sound button.</summary>
    public static Button EntryButton(ProfileEntryButton entry)
    {
        // The anonymous look is only the starting state: ProfileIcon replaces both sprites on each
        // frame from the stored avatar.
        var config = AvatarConfig.Current;
        var face = new Image(config.anonymousAvatarSprite) { Size = (108, 108) };
        var button = Buttons.Picture(config.anonymousButtonBackgroundSprite, Buttons.TopRight - (150, 0)).Named("Profile");
        // The button doubles as the avatar's background image. The entry has to sit on the button
        // itself, because ProfileEntryButton casts its node to Button.
        return button.With(Rounded(face, 116), entry, new ProfileIcon { avatarImage = face, avatarBackgroundImage = button });
    }

    public static AvatarConfig Avatars()
    {
        // The position in this list becomes the avatar's id, which is stored and sent to the
        // backend. Reordering would change the picture of children who have already chosen, and
        // one more character in the enum would push the cat and the rabbit up by one.
        Sprite[] faces =
            [.. Enum.GetValues<DollName.charcter>().Select(Doll.Portrait), Sprite.Load(Art + "cat"), Sprite.Load(Art + "rabbit")];
        return new AvatarConfig
        {
            avatarSprites = [.. faces.Select((face, id) => new AvatarSpriteIdPair(face, Disc(Colors[id]), Cushion(Colors[id]), id))],
            anonymousAvatarSprite = Sprite.Load(Art + "anonymous"),
            anonymousBackgroundAvatarSprite = Disc(Palette.Rose),
            anonymousButtonBackgroundSprite = Cushion(Palette.Rose),
        };
    }

    /// <summary>
    /// The word userName is a placeholder that ProfilePopup replaces, so it must stay spelled
    /// exactly so. Any state other than the first two falls through to the sign-in offer.
    /// </summary>
    public static ProfileStateConfig State(int state) => state switch
    {
        AccountState.WithChild => new("سلام userName!\nبه دهکده‌ی پلورا خوش آمدی.", new Template<BaseProfileButton>("LetsGo", LetsGo)),
        AccountState.WithoutChild =>
            new("سلام userName\nاز مامان یا بابا بخواه اسمت را برایمان بنویسند.", new Template<BaseProfileButton>("Complete", Complete)),
        _ => new("سلام دوست من!\nاز مامان یا بابا بخواه با شماره‌شان وارد شوند.", new Template<BaseProfileButton>("SignIn", SignIn)),
    };

    public static ProfilePopup Profile()
    {
        Vec2 size = (1400, 780);
        var (disc, face) = Portrait();
        // Sits on the lower right of the portrait: 150 across and 150 down from the disc's centre
        // at -370, about 212 away and so just within its half width of 220.
        var edit = Buttons.Round(Icons.Edit, Palette.Saffron, (-220, -150)).Named("EditAvatar");
        var text = new Label { Style = TextStyles.Strong with { Size = 48 }, Size = (700, 250), Position = (260, 150) };
        var buttons = new Node("Buttons").At(260, -70);
        var albums = Buttons.Wide("آلبوم‌ها", Palette.Plum, (440, 130), (260, -240), Icons.Album).Named("Albums");
        var close = Buttons.Close(size);

        var title = Panels.Ribbon(new Label("پروفایل من"), Palette.Plum, size);
        // With hands back the node and Add the component, so the popup is added last to become the
        // return value.
        return Panels.Dialog(size, Palette.Rose, title, disc.At(-370, 0), edit, text, buttons, albums, close)
            .With(new OpenAlbumsButton { openAlbumButton = albums })
            .Add(new ProfilePopup
            {
                avatarImage = face,
                avatarBackgroundImage = disc,
                editAvatarButton = edit,
                description = text,
                buttonContainerTransform = buttons,
                closeButton = close,
            });
    }

    public static EditAvatarPopup Editor()
    {
        Vec2 size = (1640, 840);
        var (disc, face) = Portrait();
        // Four to a row, from right to left and then down, 236 apart for cushions of 230. Avatar 0
        // stands at (610, 190), avatar 3 at (-98, 190) and avatar 5 at (374, -46).
        List<Button> choices = [.. AvatarConfig.Current.avatarSprites.Select(pair =>
            Buttons.Picture(Felt.Cushion((230, 230), Colors[pair.id]), (610 - pair.id % 4 * 236, 190 - pair.id / 4 * 236))
                .Named($"Avatar{pair.id}").With(Rounded(new Image(pair.sprite) { Size = (190, 190) }, 200)))];
        // Here Add returns the marker, not the choice. Markers keep the order of the choices,
        // since EditAvatarPopup finds both by avatar id, and stay hidden until a pick shows one.
        List<Node> markers = [.. choices.Select(choice =>
            choice.Add(Panels.Patch((92, 92), Palette.Leaf, 46).At(76, -76).Hidden().With(new Image(Icons.Tick) { Size = (50, 50) })))];
        // Centred under the grid, as 256 is midway between 610 and -98, at the height where a
        // third row would stand; ten or more avatars would run into it.
        var submit = Buttons.Round(Icons.Tick, Palette.Leaf, (256, -278), 160).Named("Submit");
        var close = Buttons.Close(size);

        var title = Panels.Ribbon(new Label("عکست را انتخاب کن"), Palette.Pomegranate, size, 700);
        return Panels.Dialog(size, Palette.Saffron, [title, disc.At(-510, 0), .. choices, submit, close, Voice("choose")])
            .Add(new EditAvatarPopup
            {
                avatarImage = face,
                avatarBackgroundImage = disc,
                avatarButtons = choices,
                selectedIcons = markers,
                submitButton = submit,
                closeButton = close,
            });
    }

    private static Sprite Disc(Color color) => Felt.Patch(LargeDisc, color, LargeDisc.X);

    private static Sprite Cushion(Color color) => Felt.Cushion(Vec2.All(Buttons.UsualDiameter), color);

    /// <summary>
    /// A corner radius of half the side makes the mask a circle. The face is shifted so that its
    /// lower edge meets the mask's: a face of 370 in a mask of 404 moves by -17, which puts its
    /// bottom at -17 - 185 = -202, half of 404.
    /// </summary>
    private static Mask Rounded(Image face, float diameter) =>
        new Mask { Size = Vec2.All(diameter), CornerRadius = diameter / 2 }.With(face.At(0, (face.Size.Y - diameter) / 2));

    /// <summary>
    /// Returns the face apart from the disc that holds it, because AvatarConfig.Show sets a sprite
    /// on each. The mask of 404 leaves a rim of 18 of the 440 disc visible.
    /// </summary>
    private static (Image Disc, Image Face) Portrait()
    {
        var face = new Image { Size = (370, 370) };
        return (new Image { Size = LargeDisc }.With(Rounded(face, 404)), face);
    }

    private static AudioSource Voice(string line) => SoundKit.Line(Art + line);

    private static Button StateButton(string name, string caption, Sprite icon) =>
        Buttons.Wide(caption, Palette.Leaf, StateButtonSize, icon: icon).Named(name);

    // They stand where a signed-in child has the albums button.
    private static IEnumerable<Node> Friends() =>
        Enum.GetValues<DollName.charcter>().Select((doll, i) => new Doll(doll).At((2.5f - i) * 118, -255).Scaled(0.48f));

    /// <summary>
    /// The button sits on a bare node at the container's origin, so the container alone decides its
    /// place in the profile.
    /// </summary>
    private static BaseProfileButton LetsGo()
    {
        var button = StateButton("LetsGo", "بزن بریم!", Icons.Play);
        return new Node().With(button, Voice("welcome")).Add(new LetsGoButton { letsGoButton = button });
    }

    private static BaseProfileButton Complete()
    {
        var button = StateButton("Complete", "تکمیل مشخصات", Icons.Parent);
        return new Node().With(button, Voice("complete")).Add(new CompleteBaseProfileButton { completeProfileButton = button });
    }

    private static BaseProfileButton SignIn()
    {
        // The note is kept in a variable because the component needs it too, to play it when
        // enabled.
        var (button, note) = (StateButton("SignIn", "ورود والدین", Icons.Phone), Voice("sign-in"));
        return new Node().With(button, note).With(Friends())
            .Add(new BaseProfileAuthenticationButton { authenticationButton = button, noteAudioSource = note });
    }
}
