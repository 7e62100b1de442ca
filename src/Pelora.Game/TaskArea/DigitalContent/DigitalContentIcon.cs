/*
 * Stands for one product and, when tapped, loads its package behind a loading popup and opens the
 * item list. Setup has to give it the package label first, as both the load and the opened flag
 * are keyed by it.
 */
using Pelora.Game.Core.Popups;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>A product on the left branch; a tap opens the list of its content.</summary>
public sealed class DigitalContentIcon : ContentFetcher
{
    public const string Path = "Zenthorn/DigitalContent/DigitalContentIcon";

    public required Button taskPlayer;
    public required Image iconImage;
    public required Node newMark;

    private string assetLabel = "";

    public Node RectTransform => Node;

    public void Setup(Sprite iconSprite, string assetLabel)
    {
        this.assetLabel = assetLabel;
        iconImage.Sprite = iconSprite;
        // Worked out only here, so the mark follows the stored flag as it was at Setup.
        newMark.Active = !DigitalContentPrefs.WasOpened(assetLabel);
    }

    public void OpenTaskPopup() => Fetch<DigitalContentAddressableAsset>(assetLabel, LoadingPopup.Open(), ShowItems);

    protected override void OnCreate() => taskPlayer.Clicked += OpenTaskPopup;

    /// <summary>
    /// Fetch calls this only for a loaded asset, so a failed load leaves the product marked as not
    /// opened.
    /// </summary>
    private void ShowItems(DigitalContentAddressableAsset product)
    {
        DigitalContentPrefs.SetOpened(assetLabel);
        PopupManager.OpenInScene<DigitalContentTaskPopup>(DigitalContentTaskPopup.Path).Setup(product.GetDigitalContentAssetModels);
    }
}
