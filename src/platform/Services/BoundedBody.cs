namespace Tessarine.Platform.Services;

/// <summary>Reads an answer's body only up to a size, so that a host that sends too much cannot fill the memory.</summary>
public static class BoundedBody
{
    /// <summary>The whole body when it holds at most <paramref name="maxBytes"/> bytes; null as soon as it holds more.</summary>
    public static async Task<byte[]?> ReadAsync(HttpContent content, int maxBytes, CancellationToken token)
    {
        ArgumentNullException.ThrowIfNull(content);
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
