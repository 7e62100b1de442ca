using Pelora.Game.Net.Http;

namespace Pelora.Game.Net.Accounts;

/// <summary>Logs in a parent whom the backend does not know yet.</summary>
public sealed class SignupHandler(HttpRequestHandler httpRequestHandler) : LoginHandler<SignupResponseBody>(httpRequestHandler)
{
    public Task<HttpResponse<SignupResponseBody>> Signup(string phoneNumber, string otp) => LogIn(phoneNumber, otp);

    protected override IHttpRequest CreateRequest(string phoneNumber, string otp) => new SignupRequest(new(phoneNumber, otp));
}
