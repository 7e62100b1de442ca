using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>Fetches the task repositories and the shop's catalogue at launch, so that they are there before the child is.</summary>
public sealed class AddressableAssetLoader : Component
{
    public required string shopLabelRefrence;

    protected override void OnCreate() => Stage.MakePersistent(this);

    protected override void OnStart()
    {
        new ZenthornHandlerFactory().CreateDownloadRequirementHandler(this).Run();
        Packages.Keep(shopLabelRefrence);
        AddressableAssetDownloader.Current.Download(shopLabelRefrence);
    }
}
