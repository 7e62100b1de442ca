namespace Pelora.Game.Net.Tokens;

/// <summary>The outcome of a sign-in or sign-up; the credentials are null unless it succeeded.</summary>
public sealed record JwtResponse(int HttpStatusCode, JwtCredentials? JwtCredentials);
