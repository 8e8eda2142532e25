using Tessarine.Engine;

namespace Tessarine.Promotion;

/// <summary>
/// One GET of a promoted-games file from the picture host, answered on the main thread in a later frame: the bytes, or null
/// with the reason. An answer that takes too long or holds more than its cap is dropped.
/// </summary>
public static class PictureRequest
{
    /// <summary>How long a request may take.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    private static readonly HttpClient Client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    /// <summary>Sends the GET; <paramref name="done"/> runs in the event phase of a later frame of <paramref name="world"/>.</summary>
    public static void Get(World world, Uri uri, int maxBytes, Action<byte[]?, string?> done)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(uri);
        ArgumentNullException.ThrowIfNull(done);
        if (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp)
        {
            world.Post(() => done(null, "not a web address"));
            return;
        }

        _ = Fetch(world, uri, maxBytes, done);
    }

    private static async Task Fetch(World world, Uri uri, int maxBytes, Action<byte[]?, string?> done)
    {
        byte[]? bytes = null;
        string? error = null;
        try
        {
            using var timeout = new CancellationTokenSource(Timeout);
            using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                error = $"HTTP {(int)response.StatusCode}";
            }
            else if (response.Content.Headers.ContentLength > maxBytes)
            {
                error = "larger than " + maxBytes + " bytes";
            }
            else
            {
                bytes = await ReadBounded(response.Content, maxBytes, timeout.Token).ConfigureAwait(false);
                error = bytes is null ? "larger than " + maxBytes + " bytes" : null;
            }
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or IOException)
        {
            error = e is OperationCanceledException ? "no answer within " + Timeout.TotalSeconds + " s" : e.Message;
        }

        var answer = error is null ? bytes : null;
        world.Post(() => done(answer, error));
    }

    // Reads the body up to the cap; null when it holds more.
    private static async Task<byte[]?> ReadBounded(HttpContent content, int maxBytes, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > maxBytes)
            {
                return null;
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }
}
