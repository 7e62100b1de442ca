using Pelora.Game.Core.Popups;

namespace Pelora.Game.Parent.SignIn;

/// <summary>What tells the profile's sign-in from the settings': its two templates, and where the code stands in its SMS.</summary>
public sealed record SignInFlow(string PhonePath, string CodePath, int CodePosition)
{
    public const string NetworkMessage = "متاسفانه اختلالی در شبکه بوجود آمده است، مجدد تلاش کنید.";

    public static readonly SignInFlow Profile = new("Profile/AuthenticationPopup", "Profile/Otp/SubmitOtpPopup", 15);
    public static readonly SignInFlow Settings = new("Setting/AuthenticationInSettingPopup", "Setting/SubmitOtpInSettingPopup", 72);

    /// <summary>Shows the network message, and runs the flow's close action however that is closed.</summary>
    public static void EndInFailure(Action? onClose) => MessagePopup.ShowFailure(NetworkMessage).With(new WhenClosed(onClose));

    /// <summary>Begins the flow from a sign-in button.</summary>
    public void Begin(Action? onClose)
    {
        Analytics.Design("Authentication Popup");

        // A desktop has no such permissions to ask for.
        Log.Info("Both READ_SMS and RECEIVE_SMS permissions are already granted.");
        ChainedPopup.Open<PhonePopup>(PhonePath, onClose);
    }
}
