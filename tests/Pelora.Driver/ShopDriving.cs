using Pelora.Game.Home.Shop;

namespace Pelora.Driver;

/// <summary>Browses the shop.</summary>
public static class ShopDriving
{
    private const float GlideSeconds = 0.5f;

    extension(TestApp app)
    {
        /// <summary>Waits until the shop's overlay has gone.</summary>
        public void WaitForShop()
        {
            app.WaitForScene("Shop");
            app.WaitUntil(() => !app.Shows<LoadController>(), description: "the shop's overlay to go");
        }

        /// <summary>Taps the next arrow until the item with that key is centred.</summary>
        public void TurnShopTo(string key)
        {
            var carousel = ShopDataContainer.Current.scrollManager;
            for (var turns = 0; carousel.Centred?.key != key; turns++)
            {
                if (turns == carousel.contentPanels.Count)
                {
                    throw new DriverException($"The shop has no item '{key}'.");
                }

                app.Tap("Next");
                app.Wait(GlideSeconds);
            }
        }
    }
}
