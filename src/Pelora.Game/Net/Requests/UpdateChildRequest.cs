using System.Text.Json.Serialization;

namespace Pelora.Game.Net.Requests;

/// <summary>Changes a child's details.</summary>
public sealed class UpdateChildRequest(UpdateChildRequestBody body) : BaseExtensionRequest<UpdateChildRequestBody>(
    "/Account/Child/update_child/", HttpMethod.Post, needsAccessCredentials: true, body);

/// <summary>The child's id and new details.</summary>
public sealed record UpdateChildRequestBody(
    [property: JsonPropertyName("child_id")] string? ChildId,
    [property: JsonPropertyName("first_name")] string? FirstName,
    [property: JsonPropertyName("last_name")] string? LastName,
    [property: JsonPropertyName("birthday")] string? Birthday,
    [property: JsonPropertyName("gender")] string? Gender) : IJwtExtensionRequestBody;

/// <summary>The child as it now stands.</summary>
public sealed record UpdateChildResponseBody([property: JsonPropertyName("data")] ChildInfo? ChildInfo)
    : JwtExtensionSuccessResponseBody;
