namespace Pelora.Game.TaskArea.Challenge;

/// <summary>When shown, puts the challenge's delivered pictures, if they have come, in place of the built-in ones.</summary>
public sealed class ManageServerImageContainer : Component
{
    public const string ContainerName = "ServerImageContainer";

    private const string InstanceName = $"{ContainerName}(Clone)";

    public required Node defaultImageContainer;
    public required Node serveImageContainerTransform;
    public required ScrollView scrollRect;
    public Node? findServerImageContainer;
    public Node? newAsset;
    public ServerImageUiData? serverImageUiData;

    protected override void OnEnable()
    {
        if (Stage.Find(InstanceName) is { } instance)
        {
            newAsset = instance;
            serverImageUiData = instance.Get<ServerImageUiData>();
            Place(instance);
        }
    }

    protected override void OnFrame()
    {
        if (newAsset is not null && serverImageUiData is { IsCreate: true })
        {
            Place(newAsset);
            serverImageUiData.IsCreate = false;
        }
    }

    // It fills the view's width and runs from the view's top edge down past its bottom by the inset, so the first row shows.
    private void Place(Node container)
    {
        var inset = serverImageUiData?.OffsetMinY ?? 0;
        container.SetParent(serveImageContainerTransform);
        container.Scale = Vec2.One;
        container.Anchor = container.Pivot = Anchors.Centre;
        container.Size = serveImageContainerTransform.Size - (0, inset);
        container.Position = (0, inset / 2);
        scrollRect.Content = container;
        defaultImageContainer.Active = false;
    }
}
