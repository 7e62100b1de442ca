namespace Pelora.Game.Core.Popups;

/// <summary>A message from a glad or a sad doll. OK runs the caller's action; the cross and the back key only close it.</summary>
public sealed class MessagePopup : BackKeyButton
{
    public const string Path = "Message/Message";
    public const string Ok = "باشه";

    public required Button closeButton;
    public required Button okButton;
    public required Label message;
    public required Label okButtonText;
    public required Skeleton characterGraphic;

    private Action? _onClose;

    protected override Button BackButton => closeButton;

    /// <summary>Opens the usual message of a failure among the scene's popups.</summary>
    public static MessagePopup ShowFailure(string text, Action? onOk = null)
    {
        var popup = PopupManager.OpenInScene<MessagePopup>(Path);
        popup.Setup(text, Ok, onOk, MessageType.Failed);
        return popup;
    }

    public void Setup(string givenMessage, string okButtonMessage, Action? onClose, MessageType messageType)
    {
        message.Text = givenMessage;
        okButtonText.Text = okButtonMessage;
        _onClose = onClose;
        if (Enum.IsDefined(messageType))
        {
            var mood = messageType == MessageType.Success ? CharacterAnimationState.happy : CharacterAnimationState.said;
            characterGraphic.SetAnimation(0, mood.ToString(), loop: true);
        }
    }

    /// <summary>Has the doll say the message, for one that a child must understand.</summary>
    public void Say(AudioClip line) => characterGraphic.Node.Get<AudioSource>()?.Play(line);

    protected override void OnCreate()
    {
        closeButton.Clicked += CloseObject;
        okButton.Clicked += ClosePopup;
    }

    private void CloseObject() => PopupManager.Close(this);

    private void ClosePopup()
    {
        CloseObject();
        _onClose?.Invoke();
    }
}
