/*
 * Posts to the script server when the component is created and, once the reply is in, switches the
 * scene's nodes and stores the choice in the preferences. The nodes are set for a failed post too,
 * while the stored choice changes only for a recognised reply.
 */
namespace Pelora.Game.Net.Scripts;

/// <summary>Shows the challenge that the script server chooses, and the colouring one when it chooses none.</summary>
public sealed class ZenthornStoryManager : Component
{
    public const string ChallengeKey = "Challenge";
    public const string LightKey = "LightActivate";

    private const string EggReply = "ActiveInactive";
    private const string ColorReply = "InactiveActive";

    public required Node ColorChallenge;
    public required Node EggChallenge;
    public required Node ZenthornDesciption;

    public void InActiveLight() => Prefs.SetString(LightKey, "InActive");

    protected override void OnCreate() => StartRoutine(ScriptServer.Post(ScriptServer.ZenthornChallenge, ShowChallenge));

    private void ShowChallenge(WebReply reply)
    {
        if (reply.Succeeded)
        {
            RecordChoice(reply.Text);
        }

        // The text must match exactly: any other text, like a failed post, shows the colouring
        // challenge.
        EggChallenge.Active = reply is { Succeeded: true, Text: EggReply };
        ColorChallenge.Active = !EggChallenge.Active;
        ZenthornDesciption.Active = false;
    }

    private static void RecordChoice(string choice)
    {
        Log.Info(choice);
        Log.Info(choice == EggReply ? "true" : "false");
        if (choice == EggReply)
        {
            Log.Info("egg");
            Prefs.SetString(ChallengeKey, "Egg");
        }
        else if (choice == ColorReply)
        {
            // Only the colour choice turns the light on; the egg choice leaves the stored value as
            // it was.
            Prefs.SetString(LightKey, "Active");
            Prefs.SetString(ChallengeKey, "Color");
        }
    }
}
