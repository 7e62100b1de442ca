using Pelora.Game.Net.Accounts;

namespace Pelora.Game.Parent;

/// <summary>How far the account has come; the profile and the account tab number their screens by it.</summary>
public static class AccountState
{
    public const int WithChild = 1;
    public const int WithoutChild = 2;
    public const int SignedOut = 3;

    public static int Current => !JwtPrefs.SigninInfo.HasSigninInfo() ? SignedOut : JwtPrefs.ChildInfo.HasChild ? WithChild : WithoutChild;
}
