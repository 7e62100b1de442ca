using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Pelora.LocalServer.Endpoints;

/// <summary>What any copy of the app may ask without signing in: versions, remote values and the message's release.</summary>
internal sealed class SwitchEndpoints(Switchboard switches)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapMethods("/", [HttpMethods.Get, HttpMethods.Head], _ => Task.CompletedTask);
        routes.MapGet("/game/game_version/", TellVersion);
        routes.MapGet("/remote-config", context => context.ReplyAsync(switches.RemoteValues));
        routes.MapPost("/dynamic-message", context =>
            context.Response.WriteAsync(switches.IsDynamicMessageReleased ? "true" : "false"));
    }

    private Task TellVersion(HttpContext context) => context.ReplyAsync(new
    {
        Message = "انجام شد.",
        Data = new
        {
            ForceUpdateVersion = switches.ForceUpdateVersion.ToString(CultureInfo.InvariantCulture),
            UpdateVersion = switches.UpdateVersion.ToString(CultureInfo.InvariantCulture),
            switches.ReleaseDate,
        },
    });
}
