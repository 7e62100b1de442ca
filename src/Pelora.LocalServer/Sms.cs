namespace Pelora.LocalServer;

/// <summary>A text message that a real backend would send to the parent's phone.</summary>
public sealed record Sms(string Recipient, string Sender, string Body)
{
    // The app reads the code at index 15 when signing in from the profile, and at index 72 from the settings.
    private const int SecondCodeIndex = 72;

    internal static Sms WithCode(string recipient, string sender, string code)
    {
        var opening = $"کد ورود پلورا: {code}\nاین کد را به کسی ندهید.\nبرای ورود از بخش تنظیمات:";
        return new Sms(recipient, sender, opening.PadRight(SecondCodeIndex) + code);
    }
}
