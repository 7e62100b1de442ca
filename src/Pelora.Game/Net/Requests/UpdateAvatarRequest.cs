using System.Text.Json.Serialization;

namespace Pelora.Game.Net.Requests;

/// <summary>Changes a child's avatar.</summary>
public sealed class UpdateAvatarRequest(UpdateAvatarRequestRequestBody body) : BaseExtensionRequest<UpdateAvatarRequestRequestBody>(
    "/Account/Child/update_avatar/", HttpMethod.Post, needsAccessCredentials: true, body);

/// <summary>The child's id and the avatar's, as decimal text.</summary>
public sealed record UpdateAvatarRequestRequestBody(
    [property: JsonPropertyName("child_id")] string? ChildId,
    [property: JsonPropertyName("avatar")] string? Avatar) : IJwtExtensionRequestBody;

/// <summary>Confirms the change.</summary>
public sealed record UpdateAvatarResponseBody : JwtExtensionSuccessResponseBody;
