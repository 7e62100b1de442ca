using Microsoft.AspNetCore.Http;
using Pelora.LocalServer.Endpoints;

namespace Pelora.LocalServer;

/// <summary>Ends a request with a 4xx status and a message that a parent can read.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    private readonly int _status = status;

    public static Refusal MalformedBody() => new(StatusCodes.Status400BadRequest, "درخواست درست نیست.");

    public static Refusal BadPhoneNumber() => new(StatusCodes.Status400BadRequest, "شماره‌ی تلفن درست نیست.");

    public static Refusal BadCode() => new(StatusCodes.Status400BadRequest, "کد درست نیست یا زمان آن گذشته است.");

    public static Refusal IncompleteChild() => new(StatusCodes.Status400BadRequest, "اطلاعات کودک کامل نیست.");

    public static Refusal BadAccessToken() => new(StatusCodes.Status401Unauthorized, "نخست وارد حساب خود شوید.");

    public static Refusal BadRefreshToken() => new(StatusCodes.Status403Forbidden, "دوباره وارد حساب خود شوید.");

    public static Refusal NotYourChild() => new(StatusCodes.Status403Forbidden, "این کودک در حساب شما نیست.");

    /// <summary>Runs the rest of the pipeline and turns a refusal into its reply.</summary>
    public static async Task AnswerAsync(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Refusal refusal)
        {
            context.Response.StatusCode = refusal._status;
            await context.ReplyAsync(new { refusal.Message });
        }
    }
}
