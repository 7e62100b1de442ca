/*
 * Copies the status and raw body of a failed reply and, for a 4xx status, tries to read the
 * backend's message from the body. ReadError gives null whenever it finds no usable message, so
 * callers must be ready for a missing error.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Pelora.Game.Core.Utilities;
using Pelora.Game.Net.Http;

namespace Pelora.Game.Net.Requests;

/// <summary>A failed reply, with the backend's message when it blames the request.</summary>
public sealed class JwtExtensionFailureResponse : HttpResponse
{
    public JwtExtensionFailureResponse(HttpResponse failed)
        : base(failed.StatusCode, failed.RawBody)
    {
        // The 503 made up for a lost connection falls outside this range, so it carries no error.
        if (StatusCode is >= 400 and <= 499)
        {
            ClientForbiddenActionError = ReadError();
        }
    }

    public ForbiddenActionError? ClientForbiddenActionError { get; }

    public override string ToString() => $"{WireJson.Write(this)} | Default ToString: {base.ToString()}";

    private ForbiddenActionError? ReadError()
    {
        if (!WireJson.IsJson(RawBody))
        {
            HttpLog.Refused("Jwt extension", StatusCode, RawBody);
            return null;
        }

        try
        {
            // An empty object, or one whose message is null or has no characters, parses but fails
            // the length pattern and gives null.
            return WireJson.Read<ForbiddenActionError>(RawBody) is { LocalizedMessage.Length: > 0 } error ? error : null;
        }
        catch (JsonException error)
        {
            var member = nameof(ClientForbiddenActionError).ToSplitCamelCase();
            Log.Error($"Jwt extension | Parsing Server Error Response to {member} Failed. " +
                $"ResponseType: {GetType().Name} | Raw Received Body: {RawBody} |Exception: {error.Message}");
            return null;
        }
    }
}

/// <summary>Why the backend refused, in the parent's language.</summary>
public sealed record ForbiddenActionError([property: JsonPropertyName("message")] string? LocalizedMessage);
