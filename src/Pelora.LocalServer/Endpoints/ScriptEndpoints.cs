using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Pelora.LocalServer.Accounts;

namespace Pelora.LocalServer.Endpoints;

/// <summary>The form posts of the older script server.</summary>
internal sealed class ScriptEndpoints(Switchboard switches, AccountStore accounts)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/Ostrel/EffectActivator.php", context => context.Response.WriteAsync(switches.EffectReply));
        routes.MapPost("/Ostrel/ZenthornChallenge.php", context => context.Response.WriteAsync(switches.ChallengeReply));
        routes.MapPost("/Ostrel/RegisterPhoneNumber.php", RegisterPhoneNumberAsync);
        routes.MapPost("/Ostrel/UpdateCheck.php", context => context.Response.WriteAsJsonAsync(new
        {
            forceUpdateBundleVersion = switches.ForceUpdateVersion,
            updateBundleVersion = switches.UpdateVersion,
        }));
    }

    private async Task RegisterPhoneNumberAsync(HttpContext context)
    {
        var number = (await ReadFormAsync(context.Request))["logInPhoneNumber"].ToString();

        // This form also takes numbers without their leading zero or with a country code.
        if (number.Length is < 10 or > 15 || !number.TrimStart('+').All(char.IsAsciiDigit))
        {
            throw Refusal.BadPhoneNumber();
        }

        accounts.Subscribe(number);
        await context.Response.WriteAsync("Registered");
    }

    private static async Task<IFormCollection> ReadFormAsync(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : throw Refusal.MalformedBody();
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            throw Refusal.MalformedBody();
        }
    }
}
