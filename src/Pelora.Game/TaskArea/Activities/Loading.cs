namespace Pelora.Game.TaskArea.Activities;

/// <summary>The step between two others: it slides the TV aside for a gallery, or covers a video while that starts.</summary>
public sealed class Loading(Vec2 rightPos, Vec2 leftPos, Node tv, Node background, bool haveMove) : ActivityStep
{
    public const string PicturePath = "LoadingBackGroundImage";
    public const string SurroundPath = "Zenthorn/Activity/LoadingSurround";

    private const float HoldSeconds = 3;

    private Node? _loadingTVViewCore;
    private LoadingTVViewSurround? _loadingTVViewSurround;

    public override void SetUp(Node core, Node surround, AudioSource audioSource, Node[] containers)
    {
        _loadingTVViewCore = Resources.Instantiate(PicturePath, core);
        _loadingTVViewSurround = Resources.Template<LoadingTVViewSurround>(SurroundPath).Instantiate(surround);
        _loadingTVViewSurround.SetUp(background, tv, rightPos, leftPos);
        RaiseComplete();
    }

    public override void Enter() => MoveTv(toRight: false);

    public void ReturnTV() => MoveTv(toRight: true);

    public override void Exit() => RemoveViews().Forget();

    public Task Wait() => Clock.Delay(HoldSeconds);

    private void MoveTv(bool toRight)
    {
        if (haveMove)
        {
            _loadingTVViewSurround?.MoveTv(toRight);
        }
    }

    private async Task RemoveViews()
    {
        // The screen may go during the wait, and take the views with it.
        var surround = _loadingTVViewSurround?.Node;
        if (!haveMove)
        {
            await Wait();
        }

        _loadingTVViewCore?.Destroy();
        surround?.Destroy();
    }
}
