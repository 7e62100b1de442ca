using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pelora.Engine.Delivery;
using Pelora.Game.Home.Announcements;

namespace Pelora.Driver;

/// <summary>Publishing other content, and meeting the village's announcements.</summary>
public static class NewsDriving
{
    private const float SettleSeconds = 0.35f;

    extension(TestApp app)
    {
        /// <summary>Offers a package with another main file from the next launch on; only the latest edit holds.</summary>
        public void Publish(string label, object asset)
        {
            var zip = new MemoryStream();
            zip.Write(File.ReadAllBytes(Path.Combine(AssetFolder.ServedContent, label + ".zip")));
            using (var package = new ZipArchive(zip, ZipArchiveMode.Update))
            {
                package.GetEntry(Packages.MainAsset)!.Delete();
                using var entry = package.CreateEntry(Packages.MainAsset).Open();
                JsonSerializer.Serialize(entry, asset);
            }

            var bytes = zip.ToArray();
            var catalog = JsonNode.Parse(File.ReadAllText(Path.Combine(AssetFolder.ServedContent, "catalog.json")))!;
            var listed = catalog["packages"]!.AsArray().Single(package => (string?)package!["label"] == label)!;
            (listed["size"], listed["sha256"]) = (bytes.Length, Convert.ToHexStringLower(SHA256.HashData(bytes)));
            app.Server.Reply("catalog.json", 200, catalog.ToJsonString());
            app.Server.Script($"/{label}.zip", (context, _) => context.Response.Body.WriteAsync(bytes).AsTask());
        }

        /// <summary>Waits until an announcement has sprung up.</summary>
        public PopupPresenter WaitForAnnouncement()
        {
            var announcement = app.WaitFor<PopupPresenter>();
            app.Wait(SettleSeconds);
            return announcement;
        }

        /// <summary>Closes the announcement with its cross and waits until it has gone.</summary>
        public void Dismiss(PopupPresenter announcement)
        {
            app.Tap(announcement.closeButton);
            app.WaitUntil(() => !announcement.IsAlive);
        }
    }
}
