using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Tessarine.Tests.Net;

/// <summary>
/// Runs the tests that talk to a <see cref="LocalWebHost"/> on their own, after the others: their answers come on the real
/// clock and through the thread pool, which a busy parallel run can starve for many seconds.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LocalWebHostCollection
{
    public const string Name = "Local web host";
}

/// <summary>A web host on this machine that answers each path with its bytes, anything else with 404, and counts what it is asked.</summary>
public sealed class LocalWebHost : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly IReadOnlyDictionary<string, byte[]> answers;
    private readonly ConcurrentDictionary<string, int> asked = new(StringComparer.Ordinal);

    public LocalWebHost(IReadOnlyDictionary<string, byte[]> answers)
    {
        this.answers = answers;
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Serve();
    }

    public string Address { get; }

    /// <summary>How many times <paramref name="path"/> was asked for.</summary>
    public int Asked(string path) => asked.GetValueOrDefault(path);

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            var path = context.Request.Url?.AbsolutePath ?? string.Empty;
            asked.AddOrUpdate(path, 1, static (_, n) => n + 1);

            // The game hangs up on an answer that is too large; the host goes on to the next request.
            try
            {
                if (answers.TryGetValue(path, out var bytes))
                {
                    context.Response.ContentLength64 = bytes.Length;
                    await context.Response.OutputStream.WriteAsync(bytes);
                }
                else
                {
                    context.Response.StatusCode = 404;
                }

                context.Response.Close();
            }
            catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
            {
                context.Response.Abort();
            }
        }
    }

    public void Dispose() => listener.Close();
}
