using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Pelora.LocalServer.Endpoints;

/// <summary>How requests are read and replies written: JSON with snake_case names.</summary>
internal static class Wire
{
    private const int PhoneNumberLength = 11;

    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    // Handlers are plain request delegates: the framework's parameter binding compiles code for each endpoint at
    // every start, which would cost more than the rest of the start together.
    public static void MapJsonPost<TBody>(this IEndpointRouteBuilder routes, string path, Func<TBody, object> answer) =>
        routes.MapPost(path, async context => await context.ReplyAsync(answer(await context.ReadAsync<TBody>())));

    public static Task ReplyAsync(this HttpContext context, object reply) => context.Response.WriteAsJsonAsync(reply, Json);

    public static async Task<TBody> ReadAsync<TBody>(this HttpContext context)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<TBody>(context.Request.Body, Json) ?? throw Refusal.MalformedBody();
        }
        catch (Exception error) when (error is JsonException or BadHttpRequestException)
        {
            throw Refusal.MalformedBody();
        }
    }

    public static string PhoneNumber([NotNull] string? text) =>
        text is { Length: PhoneNumberLength } && text.All(char.IsAsciiDigit) ? text : throw Refusal.BadPhoneNumber();
}
