using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pelora.Game.Home.Shop;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Tests.Game.Home.Shop;

/// <summary>What the shop's tests share.</summary>
public abstract class ShopTest
{
    protected static ShopDataContainer Container => ShopDataContainer.Current;

    protected static Doll Lumbit => (Doll)Container.shopGamePlayAnimation.singleAnimationPlayer.Node;

    /// <summary>The names of the analytics events since the launch.</summary>
    protected List<string> Events { get; } = [];

    protected TestApp Visit(Action<TestApp>? prepare = null)
    {
        var app = TestApp.Launch("Shop", launching =>
        {
            Analytics.Sent += sent => Events.Add(sent.Name);
            prepare?.Invoke(launching);
        });
        app.WaitForShop();
        return app;
    }

    /// <summary>Makes the server offer that text as the shop's catalogue, with the files that it names.</summary>
    protected static void Offer(TestApp app, string catalogue, params (string Name, byte[] Bytes)[] files)
    {
        var zip = Repacking.Zip(files.Prepend((Packages.MainAsset, Encoding.UTF8.GetBytes(catalogue))));
        var entry = new { label = "Shop", size = zip.Length, sha256 = Convert.ToHexStringLower(SHA256.HashData(zip)) };
        app.Server.Reply("catalog.json", 200, JsonSerializer.Serialize(new { packages = new[] { entry } }));
        app.Server.Script("Shop.zip", (context, _) => context.Response.Body.WriteAsync(zip).AsTask());
    }
}
