using System.Text;
using Tessarine.Engine;

namespace Tessarine.Ads;

/// <summary>
/// One request for the publisher's server time, answered on the main thread. With no server-time host configured it fails at
/// once without touching the network; a network error, an HTTP error status or an answer longer than a time fails too.
/// </summary>
public sealed class ServerTimeRequest
{
    /// <summary>The script on the server-time host that answers with the time.</summary>
    public const string ScriptName = "GetServerTime.php";

    /// <summary>The most an answer may hold: a time is a short line, and anything longer is not one.</summary>
    public const int MaxBytes = 1024;

    /// <summary>How long the request waits for its answer; as long as the erasure screens wait for the whole attempt.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(45);

    private static readonly HttpClient Client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    private ServerTimeRequest(string address) => Address = address;

    /// <summary>The address asked; empty when no host is configured.</summary>
    public string Address { get; }

    /// <summary>Whether the answer or the failure has arrived.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The answer's text, once done without an error.</summary>
    public string? Answer { get; private set; }

    /// <summary>What went wrong, once done with an error; null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The address of the time script on <paramref name="host"/>, or empty when the host is not a web address.</summary>
    public static string AddressOn(string host)
    {
        if (string.IsNullOrWhiteSpace(host) || !Uri.TryCreate(host.Trim(), UriKind.Absolute, out var root)
            || (root.Scheme != Uri.UriSchemeHttps && root.Scheme != Uri.UriSchemeHttp))
        {
            return string.Empty;
        }

        var builder = new UriBuilder(root) { Path = root.AbsolutePath.TrimEnd('/') + "/" + ScriptName, Query = string.Empty, Fragment = string.Empty };
        return builder.Uri.AbsoluteUri;
    }

    /// <summary>Sends the request to <paramref name="host"/>; the answer arrives in the event phase of a later frame of <paramref name="world"/>.</summary>
    public static ServerTimeRequest Send(World world, string host)
    {
        ArgumentNullException.ThrowIfNull(world);
        var request = new ServerTimeRequest(AddressOn(host ?? string.Empty));
        if (request.Address.Length == 0)
        {
            request.Finish(null, "no server-time host is configured");
            return request;
        }

        _ = request.Fetch(world, new Uri(request.Address));
        return request;
    }

    private async Task Fetch(World world, Uri address)
    {
        string? answer = null;
        string? error;
        try
        {
            using var timeout = new CancellationTokenSource(Timeout);
            using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                error = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
            }
            else
            {
                answer = await ReadBounded(response.Content, timeout.Token).ConfigureAwait(false);
                error = answer is null ? "the answer is longer than a time" : null;
            }
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            error = e is OperationCanceledException ? $"no answer within {Timeout.TotalSeconds} s" : e.Message;
        }

        world.Post(() => Finish(answer, error));
    }

    // The body up to the limit; null when it holds more.
    private static async Task<string?> ReadBounded(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var buffer = new byte[MaxBytes + 1];
        var length = 0;
        int read;
        while (length < buffer.Length && (read = await stream.ReadAsync(buffer.AsMemory(length), token).ConfigureAwait(false)) > 0)
        {
            length += read;
        }

        return length > MaxBytes ? null : Encoding.UTF8.GetString(buffer, 0, length);
    }

    private void Finish(string? answer, string? error)
    {
        Answer = error is null ? answer : null;
        Error = error;
        IsDone = true;
    }
}
