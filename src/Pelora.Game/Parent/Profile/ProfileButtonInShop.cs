/*
 * Stops the shop's audio and talking before the profile opens, and starts the audio again through
 * the closing callback that the base class passes along.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Home.Shop;

namespace Pelora.Game.Parent.Profile;

/// <summary>The shop's profile button.</summary>
public sealed class ProfileButtonInShop() : ProfileEntryButton("Open profile in shop")
{
    public override void OnProfilePopupsClose()
    {
        var shop = ShopDataContainer.Current;
        // PlayAudio runs first, as an argument, and its result goes to the animation that
        // accompanies it.
        shop.shopGamePlayAnimation.PlayLumbitAnimation(AnimationEnum.idel, shop.shopAudioManagement.PlayAudio());
    }

    protected override void Hush()
    {
        var shop = ShopDataContainer.Current;
        shop.shopAudioManagement.StopAudio();
        shop.shopGamePlayAnimation.singleAnimationPlayer.StopTalk();
    }
}
