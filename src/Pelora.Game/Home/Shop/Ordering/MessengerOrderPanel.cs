/*
 * Runs the popup with the three messenger buttons. On start it speaks its welcome and connects the
 * buttons. Each messenger button ends in OpenLink, which passes address and event to
 * ShopBackgroundButtonManager without closing the panel. The exit button and the back key share
 * one closing method.
 */
using Pelora.Game.Core.Popups;

namespace Pelora.Game.Home.Shop.Ordering;

/// <summary>Offers the messengers, behind the parents' gate like every link, for an item that has no link.</summary>
public sealed class MessengerOrderPanel : ShopComponent, IBackHandler
{
    public required Button exitBtn;
    public required Button baleBtn;
    public required Button telegramBtn;
    public required Button eitaBtn;
    public required string linkBale;
    public required string linkEita;
    public required string linkTelegram;
    public required string analyticsBale;
    public required string analyticsTelegram;
    public required string analyticsEita;
    public required AudioClip welcomeMessengerOrder;

    public void PlayWelcomeSound()
    {
        // PlayIntroShop checks this flag before it speaks, so the reminder cannot follow the
        // welcome while the panel is up.
        AudioManagement.isPlayIntroShop = false;
        AudioManagement.Say(welcomeMessengerOrder);
    }

    /// <summary>
    /// Meant to run once per panel, from OnStart: a second call would add each handler again, and
    /// one tap would then run it twice.
    /// </summary>
    public void SetBtn()
    {
        exitBtn.Clicked += CloseMessengerOrderPanel;
        baleBtn.Clicked += ActiveMultiplyPanelBale;
        telegramBtn.Clicked += ActiveMultiplyPanelTelegram;
        eitaBtn.Clicked += ActiveMultiplyPanelEita;
    }

    public void CloseMessengerOrderPanel()
    {
        AudioManagement.StopAudio();
        AudioManagement.isPlayIntroShop = true;
        PopupManager.Close(this);
    }

    public void ActiveMultiplyPanelBale() => OpenLink(linkBale, analyticsBale);

    public void ActiveMultiplyPanelTelegram() => OpenLink(linkTelegram, analyticsTelegram);

    public void ActiveMultiplyPanelEita() => OpenLink(linkEita, analyticsEita);

    /// <summary>The shopkeeper falls silent for the parents' question, which the link asks, and the panel stays.</summary>
    public void OpenLink(string link, string analyticsEvent)
    {
        AudioManagement.StopAudio();
        AudioManagement.isPlayIntroShop = false;
        // The event is not recorded here but in the callback that ShopBackgroundButtonManager
        // gives to Links.Open.
        Container.shopBackgroundButtonManager.OpenShopLink(link, analyticsEvent, Node);
    }

    bool IBackHandler.HandleBack()
    {
        // The same path as the exit button, so that back also stops the voice and sets the intro
        // flag before the popup closes.
        CloseMessengerOrderPanel();
        return true;
    }

    protected override void OnStart()
    {
        PlayWelcomeSound();
        SetBtn();
    }
}
