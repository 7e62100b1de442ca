namespace Pelora.Game.Net.Tokens;

/// <summary>Exchanges a phone number and a one-time code for credentials.</summary>
public interface IAuthenticationHandler
{
    Task<JwtResponse> GetNewCredentials(string phoneNumber, string otp);
}
