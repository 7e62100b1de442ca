using Microsoft.AspNetCore.Routing;
using Pelora.LocalServer.Accounts;

namespace Pelora.LocalServer.Endpoints;

/// <summary>Signing in or up with a one-time code, and renewing an access token.</summary>
internal sealed class SignInEndpoints(AccountStore accounts, OneTimeCodes codes, Action<string, string> sendCode)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapJsonPost<SignInBody>("/Account/ParentUser/parent_existence/", TellExistence);
        routes.MapJsonPost<SignInBody>("/Account/ParentUser/send_auth_otp/", SendCode);
        routes.MapJsonPost<SignInBody>("/Account/ParentUser/login/", LogIn);
        routes.MapJsonPost<RefreshBody>("/player/token/refresh/", Refresh);
    }

    private object TellExistence(SignInBody body) =>
        new { Message = "انجام شد.", Data = accounts.HasParent(Wire.PhoneNumber(body.PhoneNumber)) };

    private object SendCode(SignInBody body)
    {
        var phoneNumber = Wire.PhoneNumber(body.PhoneNumber);
        sendCode(phoneNumber, codes.Issue(phoneNumber));
        return new { Message = "کد ورود فرستاده شد." };
    }

    private object LogIn(SignInBody body)
    {
        var phoneNumber = Wire.PhoneNumber(body.PhoneNumber);
        if (!codes.Redeem(phoneNumber, body.Otp))
        {
            throw Refusal.BadCode();
        }

        var parent = accounts.FindOrAddParent(phoneNumber);
        var access = accounts.IssueToken(TokenKind.Access, parent.Id);
        var refresh = accounts.IssueToken(TokenKind.Refresh, parent.Id);
        return new { Message = "خوش آمدید.", Data = new { Refresh = refresh, Access = access, User = parent } };
    }

    private object Refresh(RefreshBody body)
    {
        var parentId = accounts.OwnerOf(TokenKind.Refresh, body.Refresh) ?? throw Refusal.BadRefreshToken();
        return new { Credentials = new { Access = accounts.IssueToken(TokenKind.Access, parentId) } };
    }

    private sealed record SignInBody(string? PhoneNumber, string? Otp);

    private sealed record RefreshBody(string? Refresh);
}
