using System.Text.Json.Serialization;
using Pelora.Game.Net.Http;

namespace Pelora.Game.Net.Accounts;

/// <summary>The one login request, which serves known and new parents alike.</summary>
public abstract class LoginRequest<TBody>(TBody body) : HttpRequest<TBody>("/Account/ParentUser/login/", HttpMethod.Post, body)
    where TBody : LoginRequestBody;

/// <summary>The login of a new parent.</summary>
public sealed class SignupRequest(SignupRequestBody body) : LoginRequest<SignupRequestBody>(body);

/// <summary>The login of a known parent.</summary>
public sealed class SigninRequest(SigninRequestBody body) : LoginRequest<SigninRequestBody>(body);

/// <summary>A phone number and the one-time code that was sent to it.</summary>
public abstract class LoginRequestBody(string phoneNumber, string otp) : IHttpRequestBody, IConfidential
{
    [JsonPropertyName("phone_number")]
    public string PhoneNumber { get; } = phoneNumber;

    [JsonPropertyName("otp")]
    public string Otp { get; } = otp;
}

/// <summary>What a new parent sends.</summary>
public sealed class SignupRequestBody(string phoneNumber, string otp) : LoginRequestBody(phoneNumber, otp);

/// <summary>What a known parent sends.</summary>
public sealed class SigninRequestBody(string phoneNumber, string otp) : LoginRequestBody(phoneNumber, otp);
