using Pelora.Game.Core.Settings;

namespace Pelora.Game.Net.Scripts;

/// <summary>The older script server's paths, and the one way in which all of them are posted to.</summary>
public static class ScriptServer
{
    public const string EffectActivator = "/Ostrel/EffectActivator.php";
    public const string ZenthornChallenge = "/Ostrel/ZenthornChallenge.php";
    public const string RegisterPhoneNumber = "/Ostrel/RegisterPhoneNumber.php";
    public const string UpdateCheck = "/Ostrel/UpdateCheck.php";

    /// <summary>A routine that posts a form and hands on the reply; a failure is logged first.</summary>
    public static IEnumerator<Wait> Post(string path, Action<WebReply> onReply, Dictionary<string, string>? fields = null)
    {
        var post = WebRequest.PostForm(BuildSettings.Current.Addresses.Scripts + path, fields);
        yield return Wait.For(post);

        if (!post.Result.Succeeded)
        {
            Log.Info(post.Result.Error);
        }

        onReply(post.Result);
    }
}
