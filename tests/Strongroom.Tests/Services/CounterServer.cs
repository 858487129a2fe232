using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Strongroom.Engine;

namespace Strongroom.Tests;

/// <summary>
/// A counter service on loopback over real HTTPS, with a certificate made for the test that only the
/// test's own client trusts. It notes each request with the game time at which it arrived.
/// </summary>
sealed class CounterServer : IAsyncDisposable
{
    static readonly X509Certificate2 certificate = MakeCertificate();

    readonly WebApplication web;
    readonly CancellationTokenSource stopping = new();

    public CounterServer(Clock clock, Func<HttpContext, CancellationToken, Task> answer)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, listen => listen.UseHttps(certificate)));
        web = builder.Build();
        web.Run(async context =>
        {
            Requests.Enqueue((context.Request.Path + context.Request.QueryString, clock.Time));
            using var either = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, stopping.Token);
            try { await answer(context, either.Token); }
            catch (OperationCanceledException) { }
        });
        web.StartAsync().GetAwaiter().GetResult();
        var address = web.Services.GetService(typeof(IServer)) is IServer server ? server.Features.Get<IServerAddressesFeature>()!.Addresses.First() : "";
        Host = "127.0.0.1:" + new Uri(address).Port;
    }

    /// <summary>The host name and port to put into the settings.</summary>
    public string Host { get; }

    /// <summary>Each request's path and query, with the game time of its arrival.</summary>
    public ConcurrentQueue<(string Path, double At)> Requests { get; } = new();

    /// <summary>A client handler that trusts this server's certificate and no other one.</summary>
    public static HttpMessageHandler TrustingHandler() => new SocketsHttpHandler
    {
        SslOptions = { RemoteCertificateValidationCallback = (_, cert, _, _) => cert is not null && cert.GetCertHashString() == certificate.Thumbprint },
    };

    public static Task Answer(HttpContext context, string body) => context.Response.WriteAsync(body);

    public static Task Hang(CancellationToken stop) => Task.Delay(Timeout.Infinite, stop);

    public static Task Fail(HttpContext context)
    {
        context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        return Task.CompletedTask;
    }

    /// <summary>Promises a longer body than it sends, then drops the connection.</summary>
    public static async Task CutShort(HttpContext context)
    {
        context.Response.ContentLength = 100;
        await context.Response.WriteAsync("{\"play\":");
        await context.Response.Body.FlushAsync();
        context.Abort();
    }

    public async ValueTask DisposeAsync()
    {
        stopping.Cancel();
        await web.StopAsync();
        await web.DisposeAsync();
        stopping.Dispose();
    }

    static X509Certificate2 MakeCertificate()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Kestrel needs the key in a form it can hand to the TLS stack.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }
}
