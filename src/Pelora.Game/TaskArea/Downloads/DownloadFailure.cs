using Pelora.Game.Core.Popups;

namespace Pelora.Game.TaskArea.Downloads;

/// <summary>What the child is told, in words and aloud, when a download fails.</summary>
public static class DownloadFailure
{
    public const string NoRoomMessage = "حافظه‌ی دستگاه پر شده! یک کم جا باز کن.";
    public const string NoRoomVoice = "TaskArea/Tree/no-room";

    /// <summary>Names a disk that is full wherever the download began, and says anything else in the caller's words.</summary>
    public static MessagePopup Show(DownloadFailErr reason, string text, string voice, Action? onOk = null)
    {
        var isOutOfRoom = reason == DownloadFailErr.NoRoom;
        var message = MessagePopup.ShowFailure(isOutOfRoom ? NoRoomMessage : text, onOk);
        message.Say(AudioClip.Load(isOutOfRoom ? NoRoomVoice : voice));
        return message;
    }
}
