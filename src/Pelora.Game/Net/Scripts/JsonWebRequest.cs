namespace Pelora.Game.Net.Scripts;

/// <summary>A base for components that post an empty form to an address and act on the reply.</summary>
public abstract class JsonWebRequest : Component
{
    public IEnumerator<Wait> WebRequest(string url)
    {
        var post = Engine.Services.WebRequest.PostForm(url);
        yield return Wait.For(post);

        if (post.Result.Succeeded)
        {
            JsonWebRequestSuccess(post.Result);
        }
        else
        {
            JsonWebRequestFail(post.Result);
        }
    }

    protected virtual void JsonWebRequestSuccess(WebReply webRequest)
    {
    }

    protected virtual void JsonWebRequestFail(WebReply webRequest) => Log.Info(webRequest.Error);
}
