using System.Text.Json;
using Pelora.Engine.Delivery;
using Pelora.Game.Home.Announcements;

namespace Pelora.Driver;

/// <summary>Publishing other content, and meeting the village's announcements.</summary>
public static class NewsDriving
{
    private const float SettleSeconds = 0.35f;

    extension(TestApp app)
    {
        /// <summary>Offers a package with another main file from the next launch on; the latest edit of each label holds.</summary>
        public void Publish(string label, object asset) => app.Server.Offer(
            label, Repacking.Changed(label, (name, bytes) => name == Packages.MainAsset ? JsonSerializer.SerializeToUtf8Bytes(asset) : bytes));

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
