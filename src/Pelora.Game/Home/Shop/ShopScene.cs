/*
 * Assembles the shop as one node tree and connects its components. The fields create the nodes
 * that are both placed in the tree and handed to a component, so that a button on show is the same
 * object its manager listens to. Build makes an instance and calls Assemble, which draws on Room,
 * Audio, SceneButtons and Templates for the larger parts. At run time the components meet through
 * ShopDataContainer, and the overlay hides after the cards and the order switch have both
 * reported.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Settings;
using Pelora.Game.Core.Sound;
using Pelora.Game.Home.Shop.Carousel;
using Pelora.Game.Home.Shop.Catalogue;
using Pelora.Game.Home.Shop.Ordering;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Home.Shop;

/// <summary>The layout of the shop: Lumbit at his counter on the left, and the window with the toys on the right.</summary>
public sealed class ShopScene
{
    /// <summary>Where the parents' area lends this scene its profile button, which the scene knows only by path.</summary>
    public const string ProfileButtonPath = "Profile/ButtonInShop";

    /// <summary>
    /// The x of the light's sign, the carousel and the order button, which keeps the three in one
    /// column.
    /// </summary>
    private const float WindowX = 310;

    // The cards and the order switch.
    private const int ThingsToLoad = 2;

    /// <summary>
    /// Starts with the unlit picture, as the sign below does, to agree with _isShopBoardOn, which
    /// begins as false.
    /// </summary>
    private readonly Image _room = new(ShopArt.Picture("room-off")) { Name = "Room" };
    private readonly Doll _lumbit = new Doll(DollName.charcter.lumbit).At(-735, -350).Scaled(1.65f).With(new DollSoundAudioSource());
    /// <summary>
    /// A tap area apart from the doll, with a size of its own; Room gives it a PressFeedback whose
    /// target is the doll, so the doll and not the button responds.
    /// </summary>
    private readonly Button _lumbitButton = new Button { Name = "Shopkeeper", Size = (300, 440) }.At(-735, -25);
    private readonly Button _register = Toy("register", SoundEffects.CashRegister).At(-440, -136).Named("Register");
    /// <summary>
    /// Has no press sound, because ShopBoardEffect plays a different one for on and off.
    /// </summary>
    private readonly Button _sign = Toy("sign-off", sound: null).At(WindowX, 428).Named("Light");
    private readonly Button _order = Buttons.Wide("سفارش", Palette.Leaf, (420, 156), (WindowX, -432), Icons.Cart).Named("Order");
    private readonly Button _home = Buttons.Home();
    /// <summary>
    /// Shares the register's x of -440, with a y of -60 against -136, so that the coins appear at
    /// the register.
    /// </summary>
    private readonly ParticleEmitter _coins = Coins().At(-440, -60);
    /// <summary>
    /// Kept apart from the doll's voice, so that a button's sound does not replace the clip the
    /// shopkeeper is speaking.
    /// </summary>
    private readonly AudioSource _buttonSounds = new Node("ButtonSounds").Add(new AudioSource());
    private readonly Canvas _popups = Panels.PopupCanvas();
    private readonly LoadScene _loader = LoadingScreens.SceneLoader();
    private readonly LoadController _overlay = Overlay();

    private ShopScene()
    {
    }

    /// <summary>
    /// Each call needs a new instance, since the fields hold the nodes of one particular tree.
    /// </summary>
    public static Node Build() => new ShopScene().Assemble();

    private static Button Toy(string picture, AudioClip? sound) =>
        new Button(ShopArt.Picture(picture)).With(new PressFeedback { Sound = sound });

    private static ParticleEmitter Coins()
    {
        var style = new ParticleStyle([ShopArt.Picture("coin")])
        {
            Burst = 10,
            Rate = 30,
            Duration = 0.5f,
            Life = (1.1f, 1.5f),
            Direction = (62, 118),
            Speed = (750, 1250),
            Scale = (1, 1.4f),
            Flutter = 2,
            Gravity = 2000,
        };
        // Without this the coins would fly as soon as the scene appears; they wait for ClickCash
        // to play them.
        return new Node("Coins").Add(new ParticleEmitter(style) { PlaysOnEnable = false });
    }

    private static LoadController Overlay()
    {
        // Under the popups, so that the leave question can be answered while a slow download holds the overlay up.
        var overlay = LoadingScreens.Overlay().Named("ShopOverlay");
        overlay.Order = Layers.Popups - 1;
        // The overlay hides when the count equals this number, so whatever else is made to report
        // must raise ThingsToLoad as well: with three reports and 2 expected, it would lift at the
        // second, with one thing still loading.
        return overlay.Add(new LoadController { ExpectedCount = ThingsToLoad });
    }

    /// <summary>
    /// The panel, the card and the question are passed as methods, not as finished nodes. For the
    /// messengers this matters, because OrderTemplates.Messengers reads the shop's audio source
    /// from the container, which is not filled while the scene is still being put together.
    /// </summary>
    private static ShopTemplateContainer Templates() => new()
    {
        multiplyPanelTemplate = Resources.Template<MultiplyPanel>(MultiplyPanel.Path),
        messengerOrderPanelTemplate = new Template<MessengerOrderPanel>(nameof(MessengerOrderPanel), OrderTemplates.Messengers),
        shopItemTemplate = new Template<ShopItemObject>("ShopItem", CarouselTemplates.Card),
        yesNoPopup = new Template<YesNoPopup>("LeaveQuestion", () => PopupTemplates.Question(DollName.charcter.lumbit, Icons.Home)),
    };

    /// <summary>
    /// ShopView and the button manager receive the same overlay, so that their reports add up in
    /// one counter. The built-in catalogue is loaded here whether or not it is needed, which puts
    /// it at hand when the remote one gives null.
    /// </summary>
    private Node Assemble() => new Node().With(
        new ShopSceneContainer { popupCanvas = _popups },
        new ShopAnalyticsHandler(),
        new ShopData(),
        Templates(),
        new ShopView { _loadController = _overlay },
        new ShopPresenter
        {
            shopAssetReference = BuildSettings.Current.Labels.Shop,
            shopDefaultAssetModel = Resources.Load<ShopAssetModelConfig>(BuiltInCatalogue.Path),
        },
        new ShopGamePlayAnimation { singleAnimationPlayer = _lumbit.AddSinglePlayer() },
        Audio(),
        _buttonSounds,
        SoundKit.Music("Shared/Music/shop"),
        Room().With(SceneButtons()),
        new Canvas("Buttons", Layers.Buttons).With(_home, SoundTemplates.MuteButton()).WithInstance(ProfileButtonPath, "Profile"),
        _overlay,
        _popups,
        _loader);

    /// <summary>
    /// The carousel is made in place, as no other component here needs a reference to it: its
    /// ShopScrollManager enters itself in the container.
    /// </summary>
    private Canvas Room() => new Canvas("Shop").With(
        _room,
        _sign.With(new Label("مغازه‌ی لومبیت") { Style = TextStyles.Title with { Size = 38 }, Size = (330, 80) }.At(50, -16)),
        _lumbit,
        _lumbitButton.With(new PressFeedback { Target = _lumbit, Sound = SoundEffects.Boing }),
        new Image(ShopArt.Picture("counter")).At(-630, -390),
        _register,
        CarouselTemplates.Carousel().At(WindowX, -40),
        _order,
        _coins);

    /// <summary>
    /// The welcome is said at the start. The reminder is first tried after 14 seconds and then
    /// every 30, and a try is skipped, not postponed, if the voice is busy or the intro is barred
    /// at that moment.
    /// </summary>
    private ShopAudioManagement Audio() => new()
    {
        introAudioClipLumbitt = ShopArt.Line("welcome"),
        introAudioClip = ShopArt.Line("reminder"),
        exitShopLumbit = ShopArt.Line("leave"),
        startWaitTime = 14,
        waitTime = 30,
        audioSource = _lumbit.Voice,
        audioSourceIcon = _buttonSounds,
    };

    /// <summary>
    /// Pictures and sounds for both states of the light are supplied at once, so a tap on the sign
    /// only swaps them. canvasTransform also becomes the container's canvas, on which the messenger
    /// panel and the leave question open.
    /// </summary>
    private ShopBackgroundButtonManager SceneButtons() => new()
    {
        loadScene = _loader,
        cashButton = _register,
        cashAudioClip = ShopArt.Line("coins"),
        cashParticleSystem = _coins,
        lumbitButton = _lumbitButton,
        lumbitOOO = ShopArt.Line("tickled"),
        shopBoardButton = _sign,
        shopBoarOn = SoundEffects.Sparkle,
        shopBoarOff = SoundEffects.Switch,
        shopBoardBackground = _room,
        shopBoardOff = ShopArt.Picture("sign-off"),
        shopBoardOn = ShopArt.Picture("sign-on"),
        shopBackgroundOff = ShopArt.Picture("room-off"),
        shopBackgroundOn = ShopArt.Picture("room-on"),
        lumbitObject = _lumbit,
        canvasTransform = _popups,
        backHomeButton = _home,
        orderButton = _order,
        _loadController = _overlay,
    };
}
