using Pelora.Game.Core.Utilities;
using Pelora.Game.Net.Http;

namespace Pelora.Game.Net.Accounts;

/// <summary>Logs in a known parent and stores the profile of their first child.</summary>
public sealed class SigninHandler(HttpRequestHandler httpRequestHandler) : LoginHandler<SigninResponseBody>(httpRequestHandler)
{
    public Task<HttpResponse<SigninResponseBody>> Signin(string phoneNumber, string otp) => LogIn(phoneNumber, otp);

    protected override IHttpRequest CreateRequest(string phoneNumber, string otp) => new SigninRequest(new(phoneNumber, otp));

    protected override void HandleSuccess(HttpResponse<SigninResponseBody> reply)
    {
        base.HandleSuccess(reply);

        var children = reply.RequireBody().User.Children ?? throw new UnreadableReplyException("a list of children");
        var child = children.FirstOrDefault();
        JwtPrefs.ChildInfo.HasChild = child is not null;
        if (child is null)
        {
            return;
        }

        JwtPrefs.ChildInfo.ChildAvatarId = child.AvatarID.ToInt(JwtPrefs.ChildInfo.DefaultAvatarId);
        JwtPrefs.ChildInfo.ChildFirstName = child.FirstName;
        JwtPrefs.ChildInfo.ChildLastName = child.LastName;
        JwtPrefs.ChildInfo.ChildBirthDay = child.Birthday;
        JwtPrefs.ChildInfo.ChildId = child.ChildId;
    }
}
