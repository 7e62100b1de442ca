using Pelora.Game.Core.LinkTagging;
using Pelora.Game.Core.Motions;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Startup;
using Pelora.Game.Home.Announcements.Catalogue;

namespace Pelora.Game.Home.Announcements;

/// <summary>One announcement on screen. It is not on the popup stack, and lies under whatever is.</summary>
public sealed class PopupPresenter : BackKeyButton
{
    public required Image popupImage;
    public required Label titleText;
    public required Label descriptionText;
    public required Label buttonText;
    public required Button popupButton;
    public required Button closeButton;
    public required EffectInvoker effectInvoker;
    public required ScaleOut scaleOutMotion;

    public Action? OnClose;

    private AudioSource _audioSource = null!;
    private IUTMHandler _utmHandler = null!;
    private bool _isClosing;

    public string ProgressKey { get; private set; } = "Popup _ ";

    protected override Button? BackButton => PopupManager.IsAnyOpen ? null : closeButton;

    public void Assign(PopupContent content)
    {
        ProgressKey += content.name;
        popupImage.Sprite = content.image;
        titleText.Text = content.title ?? "";
        descriptionText.Text = content.description ?? "";
        buttonText.Text = content.buttonText ?? "";
        _audioSource.Clip = content.audioClip;

        CloseOn(closeButton, SendDataFailed);
        if (content.buttonAction == PopupButtonAction.OpenExternalLink)
        {
            // The announcement stays until a parent has let the link out, so that a child who closes the question can still read it.
            var link = _utmHandler.CheckLink(content.buttonLink ?? "");
            popupButton.Clicked += () =>
            {
                if (!_isClosing)
                {
                    // The gate's doll speaks to the parent, and the announcement must not talk over it.
                    _audioSource.Stop();
                    Links.Open(link, Node, () => CloseAfter(SendDataCompleted));
                }
            };
        }
        else
        {
            CloseOn(popupButton, ActionOf(content) + SendDataCompleted);
        }
    }

    public void Show()
    {
        Analytics.Progression(ProgressionStatus.Start, ProgressKey);
        Node.Active = true;
        _audioSource.Play();
    }

    public void Close()
    {
        _isClosing = true;
        OnClose?.Invoke();
        AnimatePopup();
        After(scaleOutMotion.duration, Node.Destroy);
    }

    public void AnimatePopup()
    {
        effectInvoker.Enabled = true;
        effectInvoker.Run();
    }

    public void SendDataCompleted() => Analytics.Progression(ProgressionStatus.Complete, ProgressKey);

    public void SendDataFailed() => Analytics.Progression(ProgressionStatus.Fail, ProgressKey);

    protected override void OnCreate()
    {
        _audioSource = Node.Get<AudioSource>()!;
        _utmHandler = DependencyInjector.Instance.GetDependency<IUTMHandler>();
        Node.Active = false;
    }

    private static Action? ActionOf(PopupContent content)
    {
        var target = content.buttonLink ?? "";
        return content.buttonAction == PopupButtonAction.OpenInternalScene ? () => Stage.Load(target) : null;
    }

    private void CloseOn(Button button, Action first) => button.Clicked += () => CloseAfter(first);

    // The buttons stay under the finger while the board shrinks, and a second tap must not count as a second close.
    private void CloseAfter(Action first)
    {
        if (!_isClosing)
        {
            first();
            Close();
        }
    }
}
