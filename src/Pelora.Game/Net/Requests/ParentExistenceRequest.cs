using System.Text.Json.Serialization;

namespace Pelora.Game.Net.Requests;

/// <summary>Asks whether a phone number has an account.</summary>
public sealed class ParentExistenceRequest(ParentExistenceRequestBody body) : BaseExtensionRequest<ParentExistenceRequestBody>(
    "/Account/ParentUser/parent_existence/", HttpMethod.Post, needsAccessCredentials: false, body);

/// <summary>The number in question.</summary>
public sealed record ParentExistenceRequestBody([property: JsonPropertyName("phone_number")] string? PhoneNumber)
    : IJwtExtensionRequestBody;

/// <summary>Whether it has one.</summary>
public sealed record ParentExistenceResponseBody([property: JsonPropertyName("data")] bool IsUserExist)
    : JwtExtensionSuccessResponseBody;
