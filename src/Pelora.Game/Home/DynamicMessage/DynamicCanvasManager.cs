/*
 * Compares its id with the one saved in the preferences and, if they differ, saves it and
 * activates the panel. It does so on being enabled, and may also schedule a later call, timed by
 * whichever voice is playing.
 */
namespace Pelora.Game.Home.DynamicMessage;

/// <summary>Shows a message's panel unless it is the one that was shown last.</summary>
public sealed class DynamicCanvasManager : Component
{
    public const string ShownIdKey = "DynamicMessageId";

    /// <summary>The node of the main doll's voice.</summary>
    public const string MainDollName = "PeloraFigure";

    private const string TreePanelName = "ZenthornPanel";
    private const string UpdatePanelName = "InAppUpdateNotificationPanel";
    private const float QuietSeconds = 3;

    public required int id;
    public required Node panel;

    public void ShowMessage()
    {
        if (Prefs.GetInt(ShownIdKey) != id)
        {
            Prefs.SetInt(ShownIdKey, id);
            Log.Info("save id");
            panel.Active = true;
        }
    }

    protected override void OnEnable()
    {
        if (SecondCallDelay() is { } seconds)
        {
            After(seconds, ShowMessage);
        }

        ShowMessage();
    }

    /// <summary>
    /// The first match decides: the doll's speech, then the tree panel, which rules out a later
    /// call, then the update panel. An update panel that is silent gives null as well, not the
    /// three seconds.
    /// </summary>
    private static float? SecondCallDelay()
    {
        if (SpeechOf(Stage.Find(MainDollName)) is { } speech)
        {
            return speech;
        }

        if (Stage.Find(TreePanelName) is not null)
        {
            return null;
        }

        return Stage.Find(UpdatePanelName) is { } notice ? SpeechOf(notice) : QuietSeconds;
    }

    /// <summary>
    /// Gives the clip's whole length, not what is left of it, and null if the node, source,
    /// playback or clip is missing.
    /// </summary>
    private static float? SpeechOf(Node? speaker) =>
        speaker?.Get<AudioSource>() is { IsPlaying: true } voice ? voice.Clip?.Length : null;
}
