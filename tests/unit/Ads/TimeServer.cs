using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessarine.Tests.Ads;

/// <summary>A small HTTP server on this machine that answers every request with one status and body, and notes the paths asked.</summary>
internal sealed class TimeServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly int status;
    private readonly byte[] body;

    public TimeServer(string body, int status = 200)
    {
        this.status = status;
        this.body = Encoding.UTF8.GetBytes(body);
        // Another test may take a free port between the probe and the start; a few tries find one that stays free.
        for (var attempt = 0; ; attempt++)
        {
            Host = $"http://127.0.0.1:{FreePort()}";
            try
            {
                listener = new HttpListener();
                listener.Prefixes.Add(Host + "/");
                listener.Start();
                break;
            }
            catch (HttpListenerException) when (attempt < 5)
            {
            }
        }

        _ = Task.Run(Serve);
    }

    public string Host { get; private set; } = "";

    /// <summary>The settings that point the game's server-time requests here.</summary>
    public string Settings => $$"""{ "serverTimeHost": "{{Host}}" }""";

    public List<string> Asked { get; } = [];

    public void Dispose()
    {
        try
        {
            listener.Close();
        }
        catch (HttpListenerException)
        {
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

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

            lock (Asked)
            {
                Asked.Add(context.Request.Url!.AbsolutePath);
            }

            try
            {
                context.Response.StatusCode = status;
                context.Response.ContentLength64 = body.Length;
                await context.Response.OutputStream.WriteAsync(body);
                context.Response.Close();
            }
            catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
            {
            }
        }
    }
}
