/*
 * Launches a blank scene with a stub Shop scene and checks that launchApp, given an arbitrary
 * package name, opens the configured order line once the gate is passed, and that
 * ReturnToShopScene loads Shop.
 */
using Pelora.Game.Core.LinkTagging;
using Pelora.Game.Core.Settings;

namespace Pelora.Tests.Game.Core;

public sealed class ExternalLinksTests
{
    [Fact]
    public void Any_package_rings_the_order_line_and_the_way_back_leads_to_the_shop()
    {
        using var app = TestApp.Launch(TestApp.BlankScene, _ => Resources.Catalog.Scene("Shop", () => new Node()));
        var links = app.Show(new Node()).Add(new ExternalLinks());

        links.launchApp("any.package");
        app.PassGate();
        links.ReturnToShopScene();

        app.WaitForScene("Shop");
        Assert.Equal([BuildSettings.Current.Links.OrderLine], app.OpenedLinks);
    }
}
