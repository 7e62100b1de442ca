namespace Pelora.Game.Net.Http;

/// <summary>For a screen that waits on a request and must go on even when that ends in an error instead of a status.</summary>
public static class RequestFaults
{
    /// <summary>Awaits the request; false when its reply could not be read, or its address or a header could not be formed.</summary>
    public static async Task<bool> Completes(Task request)
    {
        try
        {
            await request;
            return true;
        }
        catch (Exception error) when (error is UnreadableReplyException or FormatException)
        {
            // The message about a malformed header quotes the token in it.
            Log.Warning($"A request failed: {(error is FormatException ? error.GetType().Name : error.Message)}");
            return false;
        }
    }
}
