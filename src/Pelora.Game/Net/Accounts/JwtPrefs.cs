using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Net.Http;
using Pelora.Game.Net.Tokens;

namespace Pelora.Game.Net.Accounts;

/// <summary>What the app remembers about the signed-in parent and their child.</summary>
public static class JwtPrefs
{
    /// <summary>Forgets who was signed in and, with them, their child, so that the next parent to sign in finds none.</summary>
    public static void SignOut()
    {
        if (SigninInfo.HasSigninInfo())
        {
            ChildInfo.Forget();
        }

        SigninInfo.Reset();
    }

    /// <summary>The tokens, which are only ever stored encrypted.</summary>
    public static class Credentials
    {
        private const string Key = "VANTORIA_JWT_CREDENTIALS_STORAGE_KEY";
        private const string None = "null";

        public static bool IsCredentialsSaved() => LoadCredentials() is not null;

        public static void SaveCredentials(JwtCredentials? value) =>
            Prefs.SetString(Key, value is null ? None : ProtectedStorage.Protect(WireJson.Write(value)));

        /// <summary>Null when there is no record, or one that cannot be decrypted or read.</summary>
        public static JwtCredentials? LoadCredentials()
        {
            var stored = Prefs.GetString(Key, None);
            if (stored is None or "")
            {
                return null;
            }

            try
            {
                // What does not decrypt may still be the plain JSON that earlier versions wrote.
                return WireJson.Read<JwtCredentials>(ProtectedStorage.TryUnprotect(stored, out var json) ? json : stored);
            }
            catch (JsonException)
            {
                Log.Warning("The stored credentials cannot be read and count as not saved.");
                return null;
            }
        }
    }

    /// <summary>Who signed in.</summary>
    public static class SigninInfo
    {
        private const string PhoneNumberKey = "VANTORIA_JWT_LOGIN_INFO_STORAGE_KEY_PHONENUMBER";
        private const string UserIdKey = "VANTORIA_JWT_LOGIN_INFO_STORAGE_KEY_USERID";

        public static void SavePhoneNumber(string? phoneNumber) => SetText(PhoneNumberKey, phoneNumber);

        public static string LoadPhoneNumber() => Prefs.GetString(PhoneNumberKey);

        public static void SaveUserID(int userId) => Prefs.SetInt(UserIdKey, userId);

        public static int LoadUserID() => Prefs.GetInt(UserIdKey);

        /// <summary>The app's one test of whether a parent is signed in.</summary>
        public static bool HasSigninInfo() => LoadPhoneNumber() != "" && LoadUserID() != 0;

        public static void Reset()
        {
            SavePhoneNumber("");
            SaveUserID(1);
        }
    }

    /// <summary>The child's profile.</summary>
    public static class ChildInfo
    {
        /// <summary>The avatar of a child for whom none was chosen.</summary>
        public const int DefaultAvatarId = 100;

        private const string HasChildKey = "CHILD_INFO_STORAGE_KEY";
        private const string AvatarKey = "CHILD_AVATAR_STORAGE_KEY";
        private const string FirstNameKey = "CHILD_FIRST_NAME_STORAGE_KEY";
        private const string LastNameKey = "CHILD_LAST_NAME_STORAGE_KEY";
        private const string BirthdayKey = "CHILD_BIRTHDAY_STORAGE_KEY";
        private const string LevelKey = "CHILD_LEVEL_STORAGE_KEY";
        private const string LastEventKey = "LAST_EVENT_ID_STORAGE_KEY";
        private const string IdKey = "CHILD_ID_STORAGE_KEY";

        public static bool HasChild
        {
            get => PlayerPrefsBool.GetBool(HasChildKey);
            set => PlayerPrefsBool.SetBool(HasChildKey, value);
        }

        public static int ChildAvatarId { get => Prefs.GetInt(AvatarKey, DefaultAvatarId); set => Prefs.SetInt(AvatarKey, value); }

        public static int ChildLevel { get => Prefs.GetInt(LevelKey); set => Prefs.SetInt(LevelKey, value); }

        public static int LastEventId { get => Prefs.GetInt(LastEventKey); set => Prefs.SetInt(LastEventKey, value); }

        [AllowNull]
        public static string ChildFirstName { get => Prefs.GetString(FirstNameKey); set => SetText(FirstNameKey, value); }

        [AllowNull]
        public static string ChildLastName { get => Prefs.GetString(LastNameKey); set => SetText(LastNameKey, value); }

        [AllowNull]
        public static string ChildBirthDay { get => Prefs.GetString(BirthdayKey); set => SetText(BirthdayKey, value); }

        [AllowNull]
        public static string ChildId { get => Prefs.GetString(IdKey); set => SetText(IdKey, value); }

        /// <summary>Leaves every key of the profile as on a fresh install.</summary>
        public static void Forget() => Array.ForEach(
            [HasChildKey, AvatarKey, FirstNameKey, LastNameKey, BirthdayKey, LevelKey, LastEventKey, IdKey], Prefs.DeleteKey);
    }

    private static void SetText(string key, string? value) => Prefs.SetString(key, value ?? "");
}
