/*
 * Asks the script server for version codes when created and shows or hides an update panel by the
 * answer. Decide compares the codes with the constant in this class, and falls back to the last
 * stored forced code when the request fails or Parse gives null. UpdateTemplates.OlderNotice
 * builds the panel and wires its buttons, the store buttons through OpenLink.
 */
using System.Text.Json;
using Pelora.Game.Core.Settings;
using Pelora.Game.Net.Http;
using Pelora.Game.Net.Scripts;

namespace Pelora.Game.Boot;

/// <summary>The older update notice, which asks the script server and takes no part in the boot chain.</summary>
public sealed class UpdateNotificationController : Component
{
    public const string TemplatePath = "Boot/UpdateNotification";
    public const int BundleVersionCodeApp = 60;

    // The preferences keep ints apart from texts, so this does not disturb what the boot chain stores under the same key.
    private const string ForceVersionKey = ForceUpdateChecker.ForceVersionKey;

    public required Node updateMessage;
    public required Node updateButton;
    public required Node closeButton;

    public static string BazarLink => BuildSettings.Current.Links.Cafebazaar;

    public static string MyketLink => BuildSettings.Current.Links.Myket;

    public void OpenLink(string linkStr) => Links.Open(linkStr, Node);

    protected override void OnCreate() => StartRoutine(ScriptServer.Post(ScriptServer.UpdateCheck, Decide));

    private void Decide(WebReply reply)
    {
        if (reply.Succeeded && Parse(reply.Text) is { } versions)
        {
            // Only a greater code counts: with the app at 60, 60 shows nothing and 61 forces the
            // update.
            var isForced = versions.forceUpdateBundleVersion > BundleVersionCodeApp;
            if (isForced)
            {
                // Only a forced code is kept. Once the app's own constant reaches the stored code,
                // the fallback no longer shows the panel.
                Prefs.SetInt(ForceVersionKey, versions.forceUpdateBundleVersion);
            }

            closeButton.Active = !isForced;
            updateMessage.Active = isForced || versions.updateBundleVersion > BundleVersionCodeApp;
        }
        else if (Prefs.GetInt(ForceVersionKey) > BundleVersionCodeApp)
        {
            // Without a readable reply only a forced update can appear, since optional codes are
            // not stored.
            closeButton.Active = false;
            updateMessage.Active = true;
        }
    }

    /// <summary>
    /// Null sends Decide to the stored code, so a malformed reply is handled like a failed request.
    /// </summary>
    private static ForceUpdateBundleVersion? Parse(string text)
    {
        try
        {
            return WireJson.Read<ForceUpdateBundleVersion>(text);
        }
        catch (JsonException error)
        {
            Log.Warning($"The update notice's reply cannot be read: {error.Message}");
            return null;
        }
    }

    private sealed record ForceUpdateBundleVersion(int forceUpdateBundleVersion, int updateBundleVersion);
}
