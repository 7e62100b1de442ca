using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Settings;

namespace Pelora.Game.Core.LinkTagging;

/// <summary>What a button can do to leave the scene: open a link, ring the order line, or go back to the shop.</summary>
public sealed class ExternalLinks : Component
{
    public void OpenLink(string url) => Links.Open(url, Node);

    public void ReturnToShopScene() => LoadingBarManager.Instance!.LoadScene(nameof(SceneNameEnum.Shop));

    /// <summary>Rings the order line, whatever the package.</summary>
    public void launchApp(string packageName) => OpenLink(BuildSettings.Current.Links.OrderLine);
}
