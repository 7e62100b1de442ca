/*
 * Each public call goes through Send, which turns away a refused address or a missing network
 * before anything is sent, then runs Exchange under the time limit that Io keeps. Exchange takes
 * its client from WebTransport and folds status, text or exception into one WebReply, so callers
 * test Succeeded instead of catching.
 */
using System.Text;

namespace Pelora.Engine.Services;

/// <summary>Small requests with a text reply. They never throw: every failure is a <see cref="WebReply"/>.</summary>
public static class WebRequest
{
    public const float DefaultTimeout = 15;

    /// <summary>
    /// 1,048,576 bytes; a longer body makes the buffering in ReadText throw, which Exchange reports
    /// as a failure with status 0.
    /// </summary>
    private const int MaxReplyBytes = 1 << 20;

    public static Task<WebReply> Get(string address, float timeout = DefaultTimeout) =>
        Send(HttpMethod.Get, address, null, timeout);

    public static Task<WebReply> Head(string address, float timeout = DefaultTimeout) =>
        Send(HttpMethod.Head, address, null, timeout);

    public static Task<WebReply> PostForm(
        string address, IEnumerable<KeyValuePair<string, string>>? fields = null, float timeout = DefaultTimeout) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields ?? []), timeout);

    public static Task<WebReply> PostJson(string address, string json, float timeout = DefaultTimeout) =>
        Send(HttpMethod.Post, address, new StringContent(json, Encoding.UTF8, "application/json"), timeout);

    private static Task<WebReply> Send(HttpMethod method, string address, HttpContent? body, float timeout)
    {
        // This comes first also because it proves the address absolute, which the Uri constructor
        // below relies on.
        if (!WebAddress.IsTrusted(address))
        {
            return Task.FromResult(WebReply.Failure($"'{address}' is neither https nor on this machine."));
        }

        if (!Network.IsReachable)
        {
            return Task.FromResult(WebReply.Failure("There is no network."));
        }

        return Io.Run(token => Exchange(method, new Uri(address), body, token), timeout);
    }

    private static async Task<WebReply> Exchange(HttpMethod method, Uri address, HttpContent? body, CancellationToken token)
    {
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = body };
            var client = WebTransport.ClientFor(address);
            // Returns once the headers are in, so the body is still unread when ReadText sets its
            // limit.
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            var status = (int)reply.StatusCode;
            var text = method == HttpMethod.Head ? "" : await ReadText(reply.Content, token);
            // A 404 keeps its status and text, but its error begins "HTTP 404", so Succeeded is
            // false.
            return new WebReply(status, text, reply.IsSuccessStatusCode ? "" : $"HTTP {status} {reply.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failure("The request timed out.");
        }
        catch (Exception error)
        {
            // A server can make the transport throw nearly anything, a redirect to a strange address among them.
            return WebReply.Failure($"{error.GetType().Name}: {error.Message}");
        }
    }

    /// <summary>Reads a whole reply as text, refusing one that is too large to be meant for us.</summary>
    public static async Task<string> ReadText(HttpContent content, CancellationToken token)
    {
        // Buffering must come before the read, since it is what enforces the limit; the string is
        // then decoded from memory.
        await content.LoadIntoBufferAsync(MaxReplyBytes, token);
        return await content.ReadAsStringAsync(token);
    }
}
