using System.Security.Cryptography;
using System.Text;
using Tessarine.Platform.Logging;

namespace Tessarine.Data;

/// <summary>
/// The text cipher of every enciphered data file: AES with a 256-bit key in ECB mode with PKCS7 padding, stored as standard
/// Base64. The key comes from the settings and is never logged. Text that is not Base64 is taken to be plain and comes back
/// unchanged, so that a file written before enciphering still reads.
/// </summary>
public sealed class DataEncryptor : IDisposable
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Aes aes;
    private readonly ILog log;
    private readonly Lock gate = new();

    /// <summary>Builds the cipher with <paramref name="dataKey"/>, whose UTF-8 form must be 32 bytes (32 digits).</summary>
    public DataEncryptor(string dataKey, ILog log)
    {
        ArgumentNullException.ThrowIfNull(dataKey);
        var key = Utf8.GetBytes(dataKey);
        if (key.Length != 32)
        {
            throw new ArgumentException(
                "The data key must be 32 bytes of UTF-8 (the dataKey setting holds 32 digits); check the settings file.",
                nameof(dataKey));
        }

        aes = Aes.Create();
        aes.Key = key;
        CryptographicOperations.ZeroMemory(key);
        this.log = log;
    }

    /// <summary>The UTF-8 bytes of <paramref name="plainText"/>, enciphered, as Base64 text.</summary>
    public string Encrypt(string plainText)
    {
        ArgumentNullException.ThrowIfNull(plainText);
        lock (gate)
        {
            return Convert.ToBase64String(aes.EncryptEcb(Utf8.GetBytes(plainText), PaddingMode.PKCS7));
        }
    }

    /// <summary>
    /// The Base64 text <paramref name="cipherText"/> deciphered and read as UTF-8. Text that is not Base64 is logged and
    /// returned unchanged.
    /// </summary>
    /// <exception cref="CryptographicException">The text is Base64 but does not decipher (a wrong length or padding).</exception>
    public string Decrypt(string cipherText)
    {
        ArgumentNullException.ThrowIfNull(cipherText);
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(cipherText);
        }
        catch (FormatException e)
        {
            log.Error(e.Message);
            return cipherText;
        }

        lock (gate)
        {
            return Utf8.GetString(aes.DecryptEcb(bytes, PaddingMode.PKCS7));
        }
    }

    /// <summary>The enciphered form of a name, with "/" replaced by "#" so that it can name a file or a folder.</summary>
    public string GetEncryptedString(string name) => Encrypt(name).Replace('/', '#');

    /// <summary>The plain Base64 form of the UTF-8 bytes of <paramref name="text"/>.</summary>
    public string EncryptBase64(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Convert.ToBase64String(Utf8.GetBytes(text));
    }

    /// <summary>The text whose UTF-8 bytes <paramref name="base64"/> holds; text that is not Base64 is logged and returned unchanged.</summary>
    public string DecryptBase64(string base64)
    {
        ArgumentNullException.ThrowIfNull(base64);
        try
        {
            return Utf8.GetString(Convert.FromBase64String(base64));
        }
        catch (FormatException e)
        {
            log.Error(e.Message);
            return base64;
        }
    }

    public void Dispose() => aes.Dispose();
}
