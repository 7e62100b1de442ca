namespace Pelora.Game.TaskArea.Challenge;

/// <summary>Puts the delivered pictures of the challenge in place of the built-in ones, if they have come by the time it is shown.</summary>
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

    private void Place(Node container)
    {
        container.SetParent(serveImageContainerTransform);
        container.Scale = Vec2.One;
        container.Anchor = container.Pivot = Anchors.Centre;
        container.Size = serveImageContainerTransform.Size - (0, serverImageUiData?.OffsetMinY ?? 0);
        container.Position = Vec2.Zero;
        scrollRect.Content = container;
        defaultImageContainer.Active = false;
    }
}
