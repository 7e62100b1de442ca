namespace Pelora.Game.TaskArea.Challenge;

/// <summary>Brings the challenge's delivered pictures into the scene, off screen, for its page to pick up.</summary>
public sealed class ImageLoader : Component
{
    /// <summary>The label of the remote template.</summary>
    public required string imageContainer;

    protected override void OnStart() => Load().Forget();

    private async Task Load()
    {
        if (await WhileAlive(Packages.Load<RemoteTree>(imageContainer)) is { } tree)
        {
            new Template<Node>(ManageServerImageContainer.ContainerName, () => ChallengeGallery.Delivered(tree)).Instantiate();
        }
    }
}
