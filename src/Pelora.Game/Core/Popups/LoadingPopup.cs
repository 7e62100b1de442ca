namespace Pelora.Game.Core.Popups;

/// <summary>The spinner: it shows one of its segments at a time until whoever opened it closes it.</summary>
public sealed class LoadingPopup : Component, IBackHandler
{
    public const string Path = "LoadingPopup";

    private const float SegmentSeconds = 0.1f;

    public required Node[] rings;

    private int _index;

    /// <summary>Covers the scene and its popups; the keyboard too is taken from whatever is being sent.</summary>
    public static LoadingPopup Open()
    {
        Keyboard.Focus = null;
        return PopupManager.OpenInScene<LoadingPopup>(Path);
    }

    // The popup under it waits for a reply, and closing that one now would leave the reply with no screen.
    bool IBackHandler.HandleBack() => true;

    protected override void OnStart() => StartRoutine(Spin());

    private IEnumerator<Wait> Spin()
    {
        while (true)
        {
            _index %= rings.Length;
            for (var i = 0; i < rings.Length; i++)
            {
                rings[i].Active = i == _index;
            }

            _index++;
            yield return Wait.Seconds(SegmentSeconds);
        }
    }
}
