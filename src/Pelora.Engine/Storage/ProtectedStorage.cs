using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Pelora.Engine.Storage;

/// <summary>Encrypts secrets with a key that is made on this machine and that only this user can read.</summary>
public static class ProtectedStorage
{
    private static IDataProtector Protector => RunState.Find<IDataProtector>() ?? RunState.Set(CreateProtector());

    public static string Protect(string text) => Protector.Protect(text);

    /// <summary>False for a text that was changed, was never protected, or whose key is gone.</summary>
    public static bool TryUnprotect(string protectedText, [NotNullWhen(true)] out string? text)
    {
        try
        {
            text = Protector.Unprotect(protectedText);
            return true;
        }
        catch (CryptographicException)
        {
            text = null;
            return false;
        }
    }

    private static IDataProtector CreateProtector() =>
        DataProtectionProvider.Create(DataFolder.CreatePrivate(DataFolder.PathOf("keys")), Configure).CreateProtector("secrets");

    private static void Configure(IDataProtectionBuilder builder)
    {
        // Without a name the keys are tied to the program's path, and moving the app would sign the parent out.
        builder.SetApplicationName("Pelora");
        if (OperatingSystem.IsWindows())
        {
            builder.ProtectKeysWithDpapi();
        }
    }
}
