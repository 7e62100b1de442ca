using System.Text.Json.Serialization;

namespace Pelora.Game.Net.Requests;

/// <summary>A child as the backend holds it.</summary>
public sealed record ChildInfo(
    [property: JsonPropertyName("first_name")] string? FirstName,
    [property: JsonPropertyName("last_name")] string? LastName,
    [property: JsonPropertyName("birthday")] string? Birthday,
    [property: JsonPropertyName("child_profile_avatar")] string? ChildProfileAvatar,
    [property: JsonPropertyName("gender")] string? Gender,
    [property: JsonPropertyName("child_id")] string? ChildId);
