using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Pelora.Tests.Engine.Services;

public sealed class RedirectTests
{
    [Theory]
    [InlineData("https", true)]
    [InlineData("http", false)]
    public async Task A_redirect_from_https_is_followed_only_over_https(string scheme, bool isFollowed)
    {
        using var certificate = SelfSigned();
        ConcurrentQueue<string> landed = [];
        await using var server = await Serve(certificate, landed);
        var target = server.Urls.Single(url => url.StartsWith(scheme + "://", StringComparison.Ordinal));
        using var client = WebTransport.Create(new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions = { RemoteCertificateValidationCallback = (_, presented, _, _) => presented?.GetCertHashString() == certificate.GetCertHashString() },
        });
        var from = server.Urls.Single(url => url.StartsWith("https://", StringComparison.Ordinal));

        var sending = client.GetStringAsync($"{from}/on?to={Uri.EscapeDataString(target)}");

        if (isFollowed)
        {
            Assert.Equal("landed", await sending);
            Assert.Equal(["https"], landed);
        }
        else
        {
            Assert.Contains(target, (await Assert.ThrowsAsync<HttpRequestException>(() => sending)).Message);
            Assert.Empty(landed);
        }
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create();
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddHours(-1), DateTimeOffset.UtcNow.AddHours(1));
    }

    // One server on two ports, https and plain http, that sends "/on" to the address it is given.
    private static async Task<WebApplication> Serve(X509Certificate2 certificate, ConcurrentQueue<string> landed)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, 0, listen => listen.UseHttps(certificate));
            kestrel.Listen(IPAddress.Loopback, 0);
        });
        var app = builder.Build();
        app.Run(context =>
        {
            if (context.Request.Path == "/on")
            {
                context.Response.StatusCode = StatusCodes.Status302Found;
                context.Response.Headers.Location = $"{context.Request.Query["to"]}/landed";
                return Task.CompletedTask;
            }

            landed.Enqueue(context.Request.Scheme);
            return context.Response.WriteAsync("landed");
        });
        await app.StartAsync();
        return app;
    }
}
