using System.Runtime.InteropServices;
using Tmds.DBus.Protocol;

namespace Pelora.Desktop;

/// <summary>
/// The desktop's session bus, which SDL asks about the screen and the input methods and the key store lives on. Both would
/// wait for a bus that takes a connection and never answers for as long as it hangs, so it is tried once, briefly, before
/// either touches it; one that does not answer is left out of this run.
/// </summary>
internal static partial class SessionBus
{
    private const string Variable = "DBUS_SESSION_BUS_ADDRESS";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Tries the bus that the environment names; if it does not answer, takes it out of the environment of this process and
    /// of those it starts. Call before anything else uses the bus.
    /// </summary>
    /// <returns>What to log about a bus left out, or null.</returns>
    public static string? LeaveOutIfSilent()
    {
        var address = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(address) || Fault(address) is not { } fault)
        {
            return null;
        }

        Environment.SetEnvironmentVariable(Variable, null);

        // The C libraries read the process's own environment, which the runtime's copy does not reach.
        if (!OperatingSystem.IsWindows())
        {
            _ = UnsetEnvironmentVariable(Variable);
        }

        return $"The session bus at {address} does not answer ({fault}), so this run does without it: the key to the sign-in stays in the data folder.";
    }

    private static string? Fault(string address)
    {
        using var connection = new DBusConnection(address);
        try
        {
            // Connecting includes the bus's greeting, so a bus that has stopped answering is found out here.
            return Task.Run(async () => await connection.ConnectAsync()).Wait(Patience) ? null : "not within a second";
        }
        catch (AggregateException error)
        {
            return error.GetBaseException().Message;
        }
        catch (Exception error) when (error is ArgumentException or FormatException or NotSupportedException)
        {
            return error.Message;
        }
    }

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnvironmentVariable(string name);
}
