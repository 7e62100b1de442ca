using System.ComponentModel;
using System.Diagnostics;
using System.Security;
using Pelora.Engine.Services;

namespace Pelora.Desktop;

/// <summary>Shows notifications through the desktop's own service, where there is one.</summary>
internal static class DesktopNotifier
{
    /// <summary>Returns false when the machine has no way to show it.</summary>
    public static bool Show(Notification notification)
    {
        if (Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is null)
        {
            return false;
        }

        // The texts come from downloaded content: after "--" they cannot be options, and escaped they cannot be markup.
        string[] arguments =
            ["--app-name=Pelora", $"--icon={notification.LargeIcon}", "--", notification.Title, SecurityElement.Escape(notification.Text)];
        try
        {
            Process.Start("notify-send", arguments).Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
