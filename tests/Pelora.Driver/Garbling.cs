/*
 * Spoils the reply for one path, according to the fault asked for. Hollow and Half start from the
 * real reply, so they go through Rewrite; Cut is left to Drop; the others send a fixed status and
 * body from Canned.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Pelora.Driver;

/// <summary>Makes the server answer wrongly.</summary>
public static partial class Garbling
{
    private const string Page = "<html><body>Sign in to use this network</body></html>";

    public static void Garble(this TestServer server, string path, ReplyFault fault)
    {
        switch (fault)
        {
            case ReplyFault.Hollow:
                server.Rewrite(path, real => Encoding.UTF8.GetBytes(JsonValue().Replace(Encoding.UTF8.GetString(real), "null")));
                break;
            case ReplyFault.Half:
                server.Rewrite(path, real => real[..(real.Length / 2)]);
                break;
            case ReplyFault.Cut:
                server.Drop(path);
                break;
            default:
                var (status, body) = Canned(fault);
                server.Reply(path, status, body);
                break;
        }
    }

    /// <summary>
    /// Empty reaches the last arm: status 200 with no body.
    /// </summary>
    private static (int Status, string Body) Canned(ReplyFault fault) => fault switch
    {
        ReplyFault.WebPage => (200, Page),
        ReplyFault.Null => (200, "null"),
        ReplyFault.EmptyObject => (200, "{}"),
        ReplyFault.EmptyList => (200, "[]"),
        ReplyFault.Unauthorized => (401, ""),
        ReplyFault.ServerError => (500, Page),
        _ => (200, ""),
    };

    private static void Rewrite(this TestServer server, string path, Func<byte[], byte[]> change) =>
        server.Script(path, async (context, realServer) =>
        {
            var (wire, real) = (context.Response.Body, new MemoryStream());
            context.Response.Body = real;
            await realServer(context);
            // The real stream must be back before the write, or the changed bytes would land in
            // the buffer. The length set for the real reply is cleared, since the new body may
            // differ in size.
            context.Response.Body = wire;
            context.Response.ContentLength = null;
            await wire.WriteAsync(change(real.ToArray()));
        });

    /// <summary>
    /// Matches a value only right after a quote and colon, so keys and array elements stay:
    /// {"a":[1],"b":2} becomes {"a":[1],"b":null}.
    /// </summary>
    [GeneratedRegex("""(?<=":\s?)("(\\.|[^"\\])*"|-?[\d.]+|true|false)""")]
    private static partial Regex JsonValue();
}
