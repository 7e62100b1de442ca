namespace Pelora.Game.Home.Tournament;

/// <summary>The tournament's own stack of popups.</summary>
public sealed class TournamentPopupManager : Component
{
    public readonly Stack<Node> popups = [];

    /// <summary>Not used: popups go under the data container's parent.</summary>
    public Node? parentTransform;

    public static TournamentPopupManager Current => ServiceLocator.GetService<TournamentPopupManager>()!;

    public Node OpenPopup(ITemplate<ISceneObject> template, Node? parent) => OpenPopup<ISceneObject>(template, parent).Node;

    public T OpenPopup<T>(ITemplate<T> template, Node? parent)
        where T : class, ISceneObject
    {
        var popup = template.Instantiate(parent);
        popups.Push(popup.Node);
        return popup;
    }

    /// <summary>Opens the template at the path under the tournament's popup parent.</summary>
    public Node Open(string path) => OpenPopup(Resources.Template<ISceneObject>(path), TournamentDataContainer.popupParent);

    public void ClosePopup()
    {
        Log.Info("Remove last popup");
        AudioManagment.audioManagment.StopAudio();
        if (popups.TryPop(out var top))
        {
            Discard(top);
        }
    }

    public void CloseAllPopup()
    {
        while (popups.TryPop(out var top))
        {
            Discard(top);
        }
    }

    protected override void OnCreate() => ServiceLocator.RegisterService(this);

    // Halted at once, or a question's clock could still run out in the frame that closes it.
    private static void Discard(Node popup) => popup.Hidden().Destroy();
}
