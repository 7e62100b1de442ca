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
