using System.Text.Json.Serialization;
using Pelora.Game.Net.Http;

namespace Pelora.Game.Net.Accounts;

/// <summary>The reply to a login. Its shortcuts raise <see cref="UnreadableReplyException"/> where it lacks a level.</summary>
public abstract class LoginResponseBody : IHttpResponseBody, IConfidential
{
    [JsonPropertyName("data")]
    public CredentialsData? Credentials { get; init; }

    [JsonIgnore]
    public string? AccessKey => Data.AccessKey;

    [JsonIgnore]
    public string? RefreshKey => Data.RefreshKey;

    [JsonIgnore]
    public int UserId => User.UserId;

    [JsonIgnore]
    public string? PhoneNumber => User.PhoneNumber;

    internal UserData User => Data.UserData ?? throw new UnreadableReplyException("a user");

    private CredentialsData Data => Credentials ?? throw new UnreadableReplyException("any data");
}

/// <summary>The reply to a sign-up.</summary>
public sealed class SignupResponseBody : LoginResponseBody;

/// <summary>The reply to a sign-in, which also lists the parent's children.</summary>
public sealed class SigninResponseBody : LoginResponseBody;

/// <summary>The tokens of a login and the parent they belong to.</summary>
public sealed record CredentialsData(
    [property: JsonPropertyName("refresh")] string? RefreshKey,
    [property: JsonPropertyName("access")] string? AccessKey,
    [property: JsonPropertyName("user")] UserData? UserData);

/// <summary>A parent as the backend knows them.</summary>
public sealed record UserData(
    [property: JsonPropertyName("id")] int UserId,
    [property: JsonPropertyName("phone_number")] string? PhoneNumber,
    [property: JsonPropertyName("children")] IReadOnlyList<Children?>? Children);

/// <summary>One child in a login reply.</summary>
public sealed record Children(
    [property: JsonPropertyName("first_name")] string? FirstName,
    [property: JsonPropertyName("last_name")] string? LastName,
    [property: JsonPropertyName("birthday")] string? Birthday,
    [property: JsonPropertyName("child_id")] string? ChildId,
    [property: JsonPropertyName("child_profile_avatar")] string? AvatarID);
