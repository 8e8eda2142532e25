/*
 * Pins down how DataEncryptor turns text into Base64 cipher text and back, using the default key
 * from the settings. It covers a known result, round trips, input that was never enciphered,
 * Base64 that does not decipher, and a key of the wrong size.
 */
using System.Security.Cryptography;
using Tessarine.Data;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;

namespace Tessarine.Tests.Data;

public sealed class DataEncryptorTests : IDisposable
{
    private readonly MemoryLog log = new();
    private readonly DataEncryptor cipher;

    public DataEncryptorTests() => cipher = new DataEncryptor(Settings.DefaultDataKey, log);

    public void Dispose() => cipher.Dispose();

    [Fact]
    public void The_default_key_gives_the_known_cipher_text()
    {
        // Fixed expected texts catch a change of key, mode or padding, which a round trip alone
        // would not notice.
        Assert.Equal("bdS8QmJwH/v/QAZKvmRWuQ==", cipher.Encrypt("hello"));
        Assert.Equal("hello", cipher.Decrypt("bdS8QmJwH/v/QAZKvmRWuQ=="));
        // The same cipher text with each slash replaced by a hash sign.
        Assert.Equal("bdS8QmJwH#v#QAZKvmRWuQ==", cipher.GetEncryptedString("hello"));
    }

    /// <summary>
    /// The sixteen-character text exercises block padding at an exact multiple of sixteen bytes,
    /// and the mixed scripts take several bytes per character.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("exactly sixteen!")]
    [InlineData("Zoë, Ελένη, 東京, مرحبا, 🎲")]
    [InlineData("<UserProfileData>\n  <_TotalCoins>100</_TotalCoins>\n</UserProfileData>")]
    public void Enciphering_then_deciphering_gives_the_text_back(string text)
    {
        Assert.Equal(text, cipher.Decrypt(cipher.Encrypt(text)));
        Assert.Equal(text, cipher.DecryptBase64(cipher.EncryptBase64(text)));
    }

    [Fact]
    public void Plain_text_passes_deciphering_unchanged_and_is_logged()
    {
        const string plain = "<?xml version=\"1.0\"?><a>1</a>";

        // The angle brackets are not valid Base64, so the text is handed back as it came, with one
        // error logged.
        Assert.Equal(plain, cipher.Decrypt(plain));
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Base64_that_does_not_decipher_reaches_the_caller()
    {
        // "AAAA" is valid Base64 but gives three bytes, less than a block; the second input is a
        // whole block that still fails. Both throw instead of passing as plain text.
        Assert.ThrowsAny<CryptographicException>(() => cipher.Decrypt("AAAA"));
        Assert.ThrowsAny<CryptographicException>(() => cipher.Decrypt(Convert.ToBase64String(new byte[16])));
    }

    [Fact]
    public void A_key_of_the_wrong_size_is_refused_without_showing_it()
    {
        var fault = Assert.Throws<ArgumentException>(() => new DataEncryptor("271828", log));

        // The message may reach a log, so it must not repeat the key.
        Assert.DoesNotContain("271828", fault.Message);
    }
}
