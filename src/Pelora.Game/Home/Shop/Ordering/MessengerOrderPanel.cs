using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;

namespace Pelora.Game.Home.Shop.Ordering;

/// <summary>Offers the messengers, each behind the parents' gate, for an item that has no link.</summary>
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

    private MultiplyPanel? _multiplyPanel;

    public void PlayWelcomeSound()
    {
        AudioManagement.isPlayIntroShop = false;
        AudioManagement.Say(welcomeMessengerOrder);
    }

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

    public void ActiveMultiplyPanel(Action onSuccess, Action onFail)
    {
        AudioManagement.StopAudio();
        _multiplyPanel = PopupManager.OpenPopup(Container.shopTemplateContainer.multiplyPanelTemplate, Container.canvasTransform);
        _multiplyPanel.Configure(onSuccess, onFail);
        AudioManagement.isPlayIntroShop = false;
    }

    public void ActiveMultiplyPanelBale() => AskParent(linkBale, analyticsBale);

    public void ActiveMultiplyPanelTelegram() => AskParent(linkTelegram, analyticsTelegram);

    public void ActiveMultiplyPanelEita() => AskParent(linkEita, analyticsEita);

    public void OpenLink(string link, string analyticsEvent)
    {
        Container.shopBackgroundButtonManager.OpenShopLink(link, analyticsEvent);
        CloseMultiplyPanel();
    }

    public void CloseMultiplyPanel() => _multiplyPanel?.exitBtn.Click();

    bool IBackHandler.HandleBack()
    {
        CloseMessengerOrderPanel();
        return true;
    }

    protected override void OnStart()
    {
        PlayWelcomeSound();
        SetBtn();
    }

    private void AskParent(string link, string analyticsEvent) =>
        ActiveMultiplyPanel(() => OpenLink(link, analyticsEvent), () => Log.Info(""));
}
