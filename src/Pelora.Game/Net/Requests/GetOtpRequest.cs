using System.Text.Json.Serialization;

namespace Pelora.Game.Net.Requests;

/// <summary>Asks the backend to text a one-time code.</summary>
public sealed class GetOtpRequest(GetOtpRequestBody body) : BaseExtensionRequest<GetOtpRequestBody>(
    "/Account/ParentUser/send_auth_otp/", HttpMethod.Post, needsAccessCredentials: false, body);

/// <summary>The number to send the code to.</summary>
public sealed record GetOtpRequestBody([property: JsonPropertyName("phone_number")] string? PhoneNumber)
    : IJwtExtensionRequestBody;

/// <summary>Confirms that the code is on its way.</summary>
public sealed record GetOtpResponseBody : JwtExtensionSuccessResponseBody;
