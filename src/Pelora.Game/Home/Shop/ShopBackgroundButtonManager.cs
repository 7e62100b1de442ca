/*
 * Answers the shop's own buttons and the back key, and gives the popups a common way to open
 * links. On creation it enters itself and the popup canvas in the container and starts loading the
 * order switch, which decides whether the order button opens the list of links or one fixed
 * address. Leaving starts at AreYouSurePanel, which stops the clock, and goes on to ExitShop or
 * NoExitShop. The light is a toggle whose state is held in _isShopBoardOn.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.LinkTagging;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.RemoteConfig;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Startup;
using Pelora.Game.Home.Shop.Ordering;

namespace Pelora.Game.Home.Shop;

/// <summary>The buttons around the carousel: ordering, leaving, the cash register, the light and the shopkeeper.</summary>
public sealed class ShopBackgroundButtonManager : ShopComponent, IBackHandler
{
    private const float IdleSeconds = 1;

    public required LoadScene loadScene;
    public required Button cashButton;
    public required AudioClip cashAudioClip;
    public required ParticleEmitter cashParticleSystem;
    public required Button lumbitButton;
    public required AudioClip lumbitOOO;
    public required Button shopBoardButton;
    public required AudioClip shopBoarOn;
    public required AudioClip shopBoarOff;
    public required Image shopBoardBackground;
    public required Sprite shopBoardOff;
    public required Sprite shopBoardOn;
    public required Sprite shopBackgroundOff;
    public required Sprite shopBackgroundOn;
    public required Node lumbitObject;
    public required Node canvasTransform;
    public required Button backHomeButton;
    public required Button orderButton;
    public required LoadController _loadController;
    /// <summary>
    /// Put together when the component is constructed, so the build settings must be readable by
    /// then; OnStart replaces it with the tagged form.
    /// </summary>
    public string ShoplinkA = ShopLinks.InWebShop("shop/?utm_source=application&utm_campaign=GameShopA");

    private bool _isShopBoardOn;
    private ShopOrderPopup? _shopOrderPopup;

    public void OpenOrderPopup()
    {
        // The pattern fails for a null switch as well as for a false isMultipleLinks, so until the
        // remote config has arrived, or if it gives null, the button opens the single address.
        if (_shopOrderPopup is { isMultipleLinks: true })
        {
            Record("ShopInScene:OpenOrderPopup");
            PopupManager.OpenInScene<OrderPopup>(OrderPopup.Path);
        }
        else
        {
            OpenShopLink(ShoplinkA, "ShopInScene:OpenVantoriaSite");
        }
    }

    /// <summary>Once a parent has let the link out: that is when it counts as opened.</summary>
    /// <param name="from">Where the link was tapped, if not on the shop's own buttons.</param>
    public void OpenShopLink(string link, string analyticsEvent, Node? from = null) =>
        Links.Open(link, from ?? Node, () => Record(analyticsEvent));

    public void OpenMessengerOrderPanel() =>
        PopupManager.OpenPopup(Container.shopTemplateContainer.messengerOrderPanelTemplate, Container.canvasTransform);

    public void AreYouSurePanel()
    {
        // The question has a shopkeeper of its own, and the two must not talk at once.
        AudioManagement.audioSource.Stop();
        PopupManager.OpenPopup(Container.shopTemplateContainer.yesNoPopup, Container.canvasTransform)
            .SetupPopup("داری میری؟", ExitShop, NoExitShop, AudioManagement.exitShopLumbit);
        // Keeps the repeated intro from starting over the question; NoExitShop sets it again.
        AudioManagement.isPlayIntroShop = false;
        Clock.Scale = 0;
    }

    public void ExitShop()
    {
        PopupManager.ClosePopup();
        // A visit can be ended while the catalogue or the order switch is still loading, so the
        // overlay may still be up and is hidden here without waiting for its count.
        _loadController.Node.Active = false;
        lumbitObject.Active = false;
        loadScene.SceneLoadWithBar(SceneNameEnum.StartScene);
    }

    public void NoExitShop()
    {
        AudioManagement.isPlayIntroShop = true;
        // Replaces whatever the shopkeeper was doing for the question with one second of the idle
        // step.
        Container.shopGamePlayAnimation.PlayLumbitAnimation(AnimationEnum.idel, IdleSeconds);
        Clock.Scale = 1;
    }

    public void ClickCash()
    {
        Record("ShopInScene:Cash");
        // A tap while the coins are still playing is recorded but has no other effect, so quick
        // taps restart neither the clip nor the emitter.
        if (cashParticleSystem.IsPlaying)
        {
            return;
        }

        Container.shopGamePlayAnimation.PlayLumbitAnimation(AnimationEnum.idel, IdleSeconds);
        // Played directly and not through Say, which would put an animation as long as the clip in
        // place of the one just started.
        AudioManagement.PlayAudioDoll(cashAudioClip);
        cashParticleSystem.Play();
    }

    public void ShopBoardEffect()
    {
        Record("ShopInScene:Change light");
        // Chooses the look of the state being entered: with the light on, the two off pictures and
        // shopBoarOff are taken. The flag itself flips only in SetShopBoardEffect.
        var (board, background, sound) = _isShopBoardOn
            ? (shopBoardOff, shopBackgroundOff, shopBoarOff)
            : (shopBoardOn, shopBackgroundOn, shopBoarOn);
        AudioManagement.PlayAudioIcon(sound);
        SetShopBoardEffect(board, background);
    }

    public void SetShopBoardEffect(Sprite buttonImage, Sprite backgroundImage)
    {
        shopBoardButton.Sprite = buttonImage;
        shopBoardBackground.Sprite = backgroundImage;
        // Flips whatever pictures were passed, so the flag matches the room only while callers
        // alternate between the on and the off pair, as ShopBoardEffect does.
        _isShopBoardOn = !_isShopBoardOn;
    }

    public void ClickLumbit()
    {
        Record("ShopInScene:Lumbit in shop");
        AudioManagement.Say(lumbitOOO, AnimationEnum.leftRight);
    }

    /// <summary>
    /// An open popup is closed first. With none open, back clicks the home button and so asks the
    /// same question as a tap; while the loader's canvas is active it does nothing.
    /// </summary>
    bool IBackHandler.HandleBack()
    {
        if (PopupManager.IsAnyOpen)
        {
            PopupManager.ClosePopup();
        }
        else if (!loadScene.loaderCanvas.Active)
        {
            // Asked under the loading screen, the question would stop the clock that the load waits on.
            backHomeButton.Click();
        }

        return true;
    }

    protected override void OnCreate()
    {
        // Entered at creation, so that the popups and the other components can reach this manager
        // and the canvas through the container later on.
        Container.shopBackgroundButtonManager = this;
        Container.canvasTransform = canvasTransform;
        LoadOrderSwitch().Forget();
    }

    protected override void OnStart()
    {
        shopBoardButton.Clicked += ShopBoardEffect;
        backHomeButton.Clicked += AreYouSurePanel;
        lumbitButton.Clicked += ClickLumbit;
        orderButton.Clicked += OpenOrderPopup;
        cashButton.Clicked += ClickCash;
        // Tagged once, in place, so each later use of the order button opens the same tagged
        // address.
        ShoplinkA = IUTMHandler.Tagged(ShoplinkA);
    }

    private async Task LoadOrderSwitch()
    {
        var remoteConfig = DependencyInjector.Instance.GetDependency<RemoteConfigManager>();
        _shopOrderPopup = await WhileAlive(remoteConfig.GetRemoteConfigAsync<ShopOrderPopup>(ShopOrderPopup.ResourcePath));
        Log.Info("load RemoteConfig");
        // One of the two reports the overlay counts, the other being ShopView's; they may come in
        // either order. It follows the assignment, so that the overlay cannot lift before the
        // switch is set, and a null switch is reported just the same.
        _loadController.TryUnload();
    }
}
