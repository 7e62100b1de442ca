/*
 * Ties one card's picture, label and buttons to a shop item. SetValue fills the card, and the taps
 * read the current ShopItemModel and key, so the item can be swapped without hooking up the
 * buttons again.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Home.Shop.Catalogue;

namespace Pelora.Game.Home.Shop.Carousel;

/// <summary>The card of one item; a tap on it has the shopkeeper name the item.</summary>
public sealed class ShopItemObject : ShopComponent
{
    public string key = "";
    public required Image imageShopItem;
    public required Label textShopItem;
    public required AudioClip clickBtnAudio;
    public required Button shopItemObjectBtn;

    /// <summary>Shown only on an item that has no link.</summary>
    public required Button messengerButton;

    public ShopItemModelConfig ShopItemModel { get; private set; } = new();

    public void SetValue(ShopItemModelConfig item)
    {
        ShopItemModel = item;
        imageShopItem.Sprite = item.spriteShopItem;
        key = item.itemName;
        textShopItem.Text = item.textShopItem;
        // All is also true for an empty list, so an item with no link objects shows the button,
        // while a single filled link hides it.
        messengerButton.Active = item.shopLinkObjects.All(link => string.IsNullOrEmpty(link.linkProduct));
    }

    /// <summary>An empty link leads to the messengers.</summary>
    public void OpenLink(string link, string analyticsEvent)
    {
        AudioManagement.PlayAudioIcon(clickBtnAudio);
        if (link.Length == 0)
        {
            Container.shopBackgroundButtonManager.OpenMessengerOrderPanel();
            Record(analyticsEvent);
        }
        else
        {
            // Recording is handed over as a callback here, whereas the messenger branch records at
            // once.
            Links.Open(link, Node, () => Record(analyticsEvent));
        }
    }

    public void PlayAudioItem(AnimationEnum animationEnum, float time, AudioClip? clip)
    {
        Container.shopGamePlayAnimation.PlayLumbitAnimation(animationEnum, time);
        AudioManagement.PlayAudioDoll(clip);
    }

    protected override void OnCreate()
    {
        // Without a clip, the talk gets a time of 0 and PlayAudioDoll receives null.
        shopItemObjectBtn.Clicked += () =>
            PlayAudioItem(AnimationEnum.talk, ShopItemModel.audioClipShopItem?.Length ?? 0, ShopItemModel.audioClipShopItem);
        // The empty link is what selects OpenLink's messenger branch.
        messengerButton.Clicked += () => OpenLink("", $"ShopInScene:Order {key} by messenger");
    }
}
