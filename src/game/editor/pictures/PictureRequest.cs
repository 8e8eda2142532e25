using Tessarine.Engine;

namespace Tessarine.Editor;

/// <summary>One download for the level editor (a listing page or a picture), fetched off the main thread and answered on it.</summary>
public sealed class PictureRequest
{
    /// <summary>The most a single answer may hold; a longer one is refused.</summary>
    public const int MaxBytes = 32 * 1024 * 1024;

    /// <summary>How long an answer may take before the request gives up.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    private static readonly HttpClient Client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    private PictureRequest(Uri address) => Address = address;

    /// <summary>What was asked for.</summary>
    public Uri Address { get; }

    /// <summary>Whether the answer or the failure has arrived.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The bytes received, once done without an error.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>What went wrong, once done with an error; null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>Starts a GET of <paramref name="address"/>; the answer arrives in a later frame of <paramref name="world"/>.</summary>
    public static PictureRequest Get(World world, Uri address)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(address);
        var request = new PictureRequest(address);
        if (address.Scheme != Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttp)
        {
            request.Finish(null, "not a web address: " + address);
            return request;
        }

        _ = request.Fetch(world);
        return request;
    }

    /// <summary>The address of <paramref name="text"/>, a web address, or null when it is not one.</summary>
    public static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp) ? uri : null;

    private async Task Fetch(World world)
    {
        byte[]? bytes = null;
        string? error = null;
        try
        {
            using var timeout = new CancellationTokenSource(Timeout);
            using var response = await Client.GetAsync(Address, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                error = $"{Address} answered {(int)response.StatusCode} {response.ReasonPhrase}";
            }
            else if (response.Content.Headers.ContentLength > MaxBytes)
            {
                error = $"{Address} is larger than 32 MB";
            }
            else
            {
                bytes = await ReadBounded(response.Content, timeout.Token).ConfigureAwait(false);
                error = bytes is null ? $"{Address} is larger than 32 MB" : null;
            }
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            error = e is OperationCanceledException ? $"{Address} gave no answer within {Timeout.TotalSeconds} s" : $"{Address}: {e.Message}";
        }

        world.Post(() => Finish(bytes, error));
    }

    private static async Task<byte[]?> ReadBounded(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxBytes)
            {
                return null;
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }

    private void Finish(byte[]? bytes, string? error)
    {
        Bytes = error is null ? bytes : null;
        Error = error;
        IsDone = true;
    }
}
