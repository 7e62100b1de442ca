namespace Pelora.Game.TaskArea.Activities;

/// <summary>Opens one messenger; the photo is taken and sent there, not by the app.</summary>
public sealed class SenderPictureButton : Component
{
    public required Button sendPictureButton;
    public required Image logo;
    public required Label buttonName;

    public void Setup(PictureSenderDetail detail)
    {
        logo.Sprite = detail.icon;
        logo.Active = detail.icon is not null;
        buttonName.Text = "ارسال از " + detail.buttonName;
        sendPictureButton.Clicked += () => Links.Open(detail.socialMediaLink, Node);
    }
}
