using System.Text.Json.Serialization;

namespace Pelora.Game.Net.Requests;

/// <summary>Adds a child to the parent's account.</summary>
public sealed class CreateChildRequest(CreateChildRequestBody body) : BaseExtensionRequest<CreateChildRequestBody>(
    "/Account/Child/create_child/", HttpMethod.Post, needsAccessCredentials: true, body);

/// <summary>The new child's profile.</summary>
public sealed record CreateChildRequestBody(
    [property: JsonPropertyName("first_name")] string? FirstName,
    [property: JsonPropertyName("last_name")] string? LastName,
    [property: JsonPropertyName("birthday")] string? Birthday,
    [property: JsonPropertyName("child_profile_avatar")] string? ChildProfileAvatar,
    [property: JsonPropertyName("gender")] string? Gender,
    [property: JsonPropertyName("child_id")] string? ChildId) : IJwtExtensionRequestBody;

/// <summary>The child as it was stored.</summary>
public sealed record CreateChildResponseBody([property: JsonPropertyName("data")] ChildInfo? ChildInfo)
    : JwtExtensionSuccessResponseBody;
