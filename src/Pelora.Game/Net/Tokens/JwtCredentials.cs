namespace Pelora.Game.Net.Tokens;

/// <summary>A signed-in parent's tokens. Not a record, whose text form would show them.</summary>
public sealed class JwtCredentials(string? accessKey, string? refreshKey, string? phoneNumber, int userId)
{
    public string? AccessKey { get; set; } = accessKey;

    public string? RefreshKey { get; set; } = refreshKey;

    public string? PhoneNumber { get; set; } = phoneNumber;

    public int UserId { get; set; } = userId;
}
