using Tessarine.Engine;
using Tessarine.Platform.Services;

namespace Tessarine.Frame.Sound;

/// <summary>
/// One request to the test sound server, answered on the main thread. A link that is not a full web address, as when no server
/// is configured, fails at once without touching the network.
/// </summary>
public sealed class SoundRequest
{
    /// <summary>The most a single answer may hold; a longer one is refused, so that a wrong file cannot fill the memory or the disk.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    private SoundRequest(string link) => Link = link;

    /// <summary>The requested link.</summary>
    public string Link { get; }

    /// <summary>Whether the answer or the failure has arrived.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The received bytes, once done without an error.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>What went wrong, once done with an error; null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>Sends a GET for link; the answer arrives in the event phase of a later frame of world.</summary>
    public static SoundRequest Get(World world, string link)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(link);
        var request = new SoundRequest(link);
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            request.Finish(null, $"no sound server is configured for '{link}'");
            return request;
        }

        _ = request.Fetch(world, uri);
        return request;
    }

    private async Task Fetch(World world, Uri uri)
    {
        byte[]? bytes = null;
        string? error = null;
        try
        {
            using var timeout = new CancellationTokenSource(Client.Timeout);
            using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                error = $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}";
            }
            else if (response.Content.Headers.ContentLength > MaxBytes)
            {
                error = TooLarge;
            }
            else
            {
                bytes = await BoundedBody.ReadAsync(response.Content, MaxBytes, timeout.Token).ConfigureAwait(false);
                error = bytes is null ? TooLarge : null;
            }
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or IOException)
        {
            error = e is OperationCanceledException ? "no answer within " + Client.Timeout.TotalSeconds + " s" : e.Message;
        }

        world.Post(() => Finish(bytes, error));
    }

    private const string TooLarge = "larger than 16 MB";


    private void Finish(byte[]? bytes, string? error)
    {
        Bytes = error is null ? bytes : null;
        Error = error;
        IsDone = true;
    }
}
