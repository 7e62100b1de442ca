/*
 * Fills the TV with a handicraft whose package is fetched after the view opens. TaskPlayer opens
 * it and calls Setup, which does not wait for Load to end; a loading picture covers the delay.
 * Then the buy button is wired, the photos fill the strip and the prompts repeat, or a failure
 * message is shown.
 */
using Pelora.Game.Core.Popups;

namespace Pelora.Game.TaskArea.Activities.OneScreen;

/// <summary>The handicraft of the one-screen player: it loads its own photos and repeats their spoken instructions.</summary>
public sealed class ActivityPopup : PhotoStrip
{
    public const string Path = "Zenthorn/Activity";

    public required Image imageMain;
    public float delayBetweenClips = 4;

    private ISceneObject? _loadingPicture;

    protected override Image LargePicture => imageMain;

    public void Setup(string activityLabel, AudioSource audioSource, Button buyButton) =>
        Load(activityLabel, audioSource, buyButton).Forget();

    /// <summary>
    /// The loading picture is opened under this view's parent, so it would stay behind if the view
    /// went during the load.
    /// </summary>
    protected override void OnDestroy() => PopupManager.Close(_loadingPicture);

    private async Task Load(string activityLabel, AudioSource audioSource, Button buyButton)
    {
        _loadingPicture = PopupManager.OpenPopup<ISceneObject>(Loading.PicturePath, Node.Parent);
        var loader = new RemoteAssetLoader("Activity >> Is downloading");
        var activity = await WhileAlive(loader.Load<ActivityModel>(activityLabel));
        PopupManager.Close(_loadingPicture);
        OfferProduct(buyButton, activity?.TaggedLink() ?? "");
        if (activity is null)
        {
            RemoteAssetLoader.ShowFailure(loader.Failure);
            return;
        }

        LayOut(activity.Photos());
        StartRoutine(RepeatPrompts(activity.Prompts(), audioSource));
    }

    private static void OfferProduct(Button buyButton, string link)
    {
        // TaskPlayer lends the same button to each new view, so the old handler must go first or
        // one click would open several links.
        buyButton.RemoveClickHandlers();
        buyButton.OnClick(() => Links.Open(link, buyButton)).Active = link.Length > 0;
    }

    // Two whole turns leave the photos in their order, with the second one marked.
    private void LayOut(List<Sprite> photos)
    {
        AddCells(photos);
        for (var step = 0; step < 2 * photos.Count; step++)
        {
            MoveToNextItem();
        }
    }

    private IEnumerator<Wait> RepeatPrompts(List<AudioClip> prompts, AudioSource audioSource)
    {
        // Goes round without end: two prompts play as 0, 1, 0. An empty list ends it before the
        // modulo could divide by zero.
        for (var next = 0; prompts.Count > 0; next = (next + 1) % prompts.Count)
        {
            audioSource.Play(prompts[next]);
            yield return Wait.Seconds(prompts[next].Length + delayBetweenClips);
        }
    }
}
