using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Pelora.Engine.Storage;

/// <summary>
/// Encrypts secrets with a key that is made on this machine and that only this user can read: kept in the desktop's key
/// store where one runs, otherwise in the data folder.
/// </summary>
public static class ProtectedStorage
{
    private const string Purpose = "secrets";

    private static string KeyFolder => DataFolder.PathOf("keys");

    private static IDataProtector Protector => RunState.Find<IDataProtector>() ?? RunState.Set(CreateProtector());

    /// <summary>Never fails: a damaged key is replaced, and if the disk takes no new one, a key in memory serves this run.</summary>
    public static string Protect(string text) =>
        TryProtect(() => Protector, text)
        ?? TryProtect(ReplaceKeys, text)
        ?? RunState.Set(new EphemeralDataProtectionProvider().CreateProtector(Purpose)).Protect(text);

    /// <summary>False for a text that was changed, was never protected, or whose key is gone.</summary>
    public static bool TryUnprotect(string protectedText, [NotNullWhen(true)] out string? text)
    {
        try
        {
            text = Protector.Unprotect(protectedText);
            return true;
        }
        catch (Exception error) when (IsKeyFault(error))
        {
            text = null;
            return false;
        }
    }

    private static bool IsKeyFault(Exception error) => error is CryptographicException || DiskFault.Is(error);

    private static string? TryProtect(Func<IDataProtector> protector, string text)
    {
        try
        {
            return protector().Protect(text);
        }
        catch (Exception error) when (IsKeyFault(error))
        {
            Log.Warning($"The key for secrets cannot be used: {error.GetBaseException().Message}");
            return null;
        }
    }

    private static KeyRing Ring => RunState.Find<KeyRing>() ?? RunState.Set(new KeyRing(KeyFolder, Runtime.Current.Options.KeyStoreBus));

    // One unreadable key makes the whole ring unreadable, so the others protect nothing any more.
    private static IDataProtector ReplaceKeys()
    {
        Ring.Clear();
        return RunState.Set(CreateProtector());
    }

    private static IDataProtector CreateProtector() =>
        DataProtectionProvider.Create(new DirectoryInfo(KeyFolder), Configure).CreateProtector(Purpose);

    private static void Configure(IDataProtectionBuilder builder)
    {
        // Without a name the keys are tied to the program's path, and moving the app would sign the parent out.
        builder.SetApplicationName("Pelora");
        builder.AddKeyManagementOptions(options => options.XmlRepository = Ring);
        if (OperatingSystem.IsWindows())
        {
            builder.ProtectKeysWithDpapi();
        }
    }
}
