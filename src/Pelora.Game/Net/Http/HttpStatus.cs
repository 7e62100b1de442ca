namespace Pelora.Game.Net.Http;

/// <summary>The statuses that the server layer acts on or makes up.</summary>
public static class HttpStatus
{
    public const int Ok = 200;
    public const int BadRequest = 400;
    public const int Unauthorized = 401;
    public const int Forbidden = 403;
    public const int NotFound = 404;
    public const int TimedOut = 408;
    public const int SendFailed = 417;
}
