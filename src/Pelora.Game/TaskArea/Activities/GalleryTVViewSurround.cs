/*
 * Makes the gallery's outer buttons from templates and places them in the containers that
 * GallerySurroundDetail brings. SetUp must come before any click, since the handlers read the
 * detail it stores. Back raises OnPreviousButtonClicked, on which Gallery completes the step; the
 * others open the shop link or the messenger popup. The buttons live in containers outside this
 * component's node, so OnDestroy has to remove them itself.
 */
using Pelora.Game.Core.Popups;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>Around the gallery: back, mute, send a picture and, if the activity sells something, buy.</summary>
public sealed class GalleryTVViewSurround : Component
{
    public required ITemplate<Button> backButtonTemplate;
    public required ITemplate<Button> buyButtonTemplate;
    public required ITemplate<Button> sendPictureButtonTemplate;
    public required ITemplate<Node> muteButtonTemplate;

    private const float GrowSeconds = 0.3f;

    private readonly List<Button> _grownButtons = [];
    private GallerySurroundDetail _detail = null!;
    private Button? _backButton;
    private Node? _muteButton;

    public event Action? OnPreviousButtonClicked;

    public void SetUp(GallerySurroundDetail detail)
    {
        Log.Info("Setup");
        _detail = detail;
        _backButton = backButtonTemplate.Instantiate(detail.LeftBottomContainer).OnClick(GoBack);
        // An empty link means nothing is sold, so no buy button is made.
        if (detail.ProductLink.Length > 0)
        {
            Grow(buyButtonTemplate, Buy);
        }

        Grow(sendPictureButtonTemplate, SendPicture);
        _muteButton = muteButtonTemplate.Instantiate(detail.RightBottomContainer);
    }

    public void PreviousButtonClicked() => OnPreviousButtonClicked?.Invoke();

    public void OpenLink(string link, Action? then = null) => Links.Open(link, Node, then);

    protected override void OnDestroy()
    {
        _backButton?.Destroy();
        _muteButton?.Destroy();
        foreach (var button in _grownButtons.Where(button => button.IsActiveOnStage))
        {
            // Switched off first, so that no tap lands during the 0.3 seconds of shrinking; the
            // button is destroyed only when that ends.
            button.Interactable = false;
            button.ScaleTo(0, GrowSeconds).Then(button.Destroy);
        }
    }

    private void Grow(ITemplate<Button> template, Action onClick)
    {
        // Starts at scale 0 so that the button can grow into place, and is remembered so that
        // OnDestroy can shrink it again.
        var button = template.Instantiate(_detail.RightMiddleContainer).Scaled(0).OnClick(onClick);
        button.ScaleTo(1, GrowSeconds);
        _grownButtons.Add(button);
    }

    private void GoBack()
    {
        // Listeners may end the step here; the label can still be read afterwards, because the
        // detail is a plain record and not part of the stage.
        PreviousButtonClicked();
        ActivityEvents.Send(_detail.StoryLabel, "Returned To Story");
    }

    /// <summary>
    /// The event goes along as the link's follow-up, whereas SendPicture sends its own at the
    /// click.
    /// </summary>
    private void Buy() => OpenLink(_detail.ProductLink, () => ActivityEvents.Send(_detail.StoryLabel, "Buy Button Clicked"));

    private void SendPicture()
    {
        ActivityEvents.Send(_detail.StoryLabel, "Send Image Clicked");
        PopupManager.OpenPopup<PictureSenderPopup>(PictureSenderPopup.Path).Setup(_detail.PictureSenderDetails);
    }
}

/// <summary>Where the gallery's buttons go, and where they lead.</summary>
public sealed record GallerySurroundDetail(
    Node RightBottomContainer,
    Node LeftBottomContainer,
    Node RightMiddleContainer,
    string ActivityLabel,
    string StoryLabel,
    string ProductLink,
    IReadOnlyList<PictureSenderDetail> PictureSenderDetails);
