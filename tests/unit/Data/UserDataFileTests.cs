/*
 * Checks how a player's record travels between memory and the save file: written enciphered, read
 * back, enciphered in place when found plain, and moved to a .bad file when unreadable. A test
 * plants bytes at SavePath, calls Load, then looks at the returned record and at the disk. The
 * SaveFileWorld supplies the cipher, writer, clock, preferences and log behind both steps. Damaged
 * inputs are derived from UserDataFixture.NewPlayer, which is also the expected text of a good
 * record.
 */
using System.Text;
using Tessarine.Data;
using Tessarine.Platform.Logging;

namespace Tessarine.Tests.Data;

public sealed class UserDataFileTests : IDisposable
{
    private readonly SaveFileWorld world = new();

    public void Dispose() => world.Dispose();

    private string SavePath => world.SaveFile.Path;

    /// <summary>
    /// Writes straight to the save path, past SaveFile.Save, so a test can plant plain, partial or
    /// empty content.
    /// </summary>
    private void Put(string text) => world.Writer.WriteAllText(SavePath, text);

    [Fact]
    public void A_record_is_saved_enciphered_in_the_serialiser_form_and_loads_back()
    {
        Assert.True(world.SaveFile.Save(world.NewPlayer()));

        var stored = File.ReadAllText(SavePath);
        Assert.Equal(UserDataFixture.NewPlayer, world.Cipher.Decrypt(stored));
        // Holds because the cipher gives the same output for the same text; a random salt or nonce
        // in it would break this comparison.
        Assert.Equal(world.Cipher.Encrypt(UserDataFixture.NewPlayer), stored);

        var loaded = world.SaveFile.Load();
        Assert.NotNull(loaded);
        Assert.Equal(UserDataFixture.NewPlayer, XmlToClass.Serialise(loaded));
        Assert.Equal(1, world.Preferences.GetInt(UserDataFile.EncryptorFlagKey));
        Assert.Empty(world.Log.Entries);

        // A null string drops its element on serialising, whereas the text NA is written out like
        // other values.
        loaded.GPGS_Id = null;
        Assert.DoesNotContain("GPGS_Id", XmlToClass.Serialise(loaded));
    }

    [Fact]
    public void Missing_elements_keep_their_defaults()
    {
        // The clock starts at 01/05/2027 10:00:00, so a day later the missing time elements must
        // read 01/06/2027: their default comes from the clock, not from a constant.
        world.Clock.Advance(TimeSpan.FromDays(1));
        Put(world.Cipher.Encrypt("<UserProfileData><_TotalCoins>7</_TotalCoins><_UserName>Ann</_UserName></UserProfileData>"));

        var loaded = world.SaveFile.Load()!;

        Assert.Equal(7, loaded._TotalCoins);
        Assert.Equal("Ann", loaded._UserName);
        Assert.Equal(100, loaded._FreeCoins);
        Assert.Equal(99999, loaded._HardScoreOld);
        Assert.True(loaded.ads_personalized_status);
        Assert.Equal(UserProfileData.NotAvailable, loaded.GPGS_Id);
        Assert.Empty(loaded._EnableTheme);
        Assert.Equal("01/06/2027 10:00:00", loaded._LastPlayedTime);
        Assert.Equal("01/06/2027 10:00:00", loaded._UpdatedDateTime);
        Assert.Equal("1.0", loaded._Version);
    }

    [Fact]
    public void A_save_found_plain_is_enciphered_once_and_an_enciphered_one_is_never_rewritten()
    {
        Put(UserDataFixture.NewPlayer);

        Assert.Equal(UserDataFixture.NewPlayer, XmlToClass.Serialise(world.SaveFile.Load()!));
        var enciphered = File.ReadAllBytes(SavePath);
        Assert.Equal(UserDataFixture.NewPlayer, world.Cipher.Decrypt(Encoding.UTF8.GetString(enciphered)));

        // A lost flag (the preferences were reset) must not make the loader encipher the file a second time.
        world.Preferences.DeleteAll();
        // The first load meets a cleared flag and the second whatever the first one left; the
        // bytes must be unchanged after both.
        Assert.NotNull(world.SaveFile.Load());
        Assert.Equal(enciphered, File.ReadAllBytes(SavePath));
        Assert.NotNull(world.SaveFile.Load());
        Assert.Equal(enciphered, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void No_file_or_an_empty_file_gives_no_record_and_sets_nothing_aside()
    {
        Assert.Null(world.SaveFile.Load());
        Assert.Equal(1, world.Preferences.GetInt(UserDataFile.EncryptorFlagKey));

        Put("");
        Assert.Null(world.SaveFile.Load());
        Assert.Equal("", File.ReadAllText(SavePath));
        Assert.False(File.Exists(SavePath + ".bad"));
    }

    [Theory]
    [InlineData("one character changed")]
    [InlineData("last block changed")]
    [InlineData("cut in half")]
    [InlineData("cut at a block edge")]
    [InlineData("zeroed")]
    [InlineData("plain and cut short")]
    [InlineData("not XML")]
    [InlineData("another record")]
    [InlineData("a number too large")]
    [InlineData("random bytes")]
    [InlineData("an external entity")]
    public void A_damaged_save_either_loads_or_is_kept_aside_and_replaced(string damage)
    {
        var bytes = Damaged(damage);
        world.Writer.WriteAllBytes(SavePath, bytes);

        var loaded = world.SaveFile.Load();

        if (loaded is not null)
        {
            // A change inside one cipher block can still leave readable XML; then the file is kept as it was.
            Assert.Equal(bytes, File.ReadAllBytes(SavePath));
            return;
        }

        // A null result means the bytes were moved, not lost: SavePath is free, the .bad file
        // holds them unchanged, and saving must work again afterwards.
        Assert.False(File.Exists(SavePath));
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".bad"));
        Assert.Contains(world.Log.Entries, e => e.Level == LogLevel.Error);

        Assert.True(world.SaveFile.Save(world.NewPlayer()));
        Assert.Equal(UserDataFixture.NewPlayer, XmlToClass.Serialise(world.SaveFile.Load()!));
    }

    /// <summary>
    /// Builds the bytes for a named case. The last arm takes names without an arm of their own, so
    /// a new InlineData name must be added here or it merely repeats the external entity case.
    /// </summary>
    private byte[] Damaged(string damage)
    {
        var enciphered = Encoding.UTF8.GetBytes(world.Cipher.Encrypt(UserDataFixture.NewPlayer));
        // The cases break at different stages: damaged cipher text, text that is not XML, XML with
        // another root, and 99999999999, which is above the int maximum of 2147483647.
        return damage switch
        {
            "one character changed" => Mutate(enciphered, 40),
            "last block changed" => Mutate(enciphered, enciphered.Length - 5),
            "cut in half" => enciphered[..(enciphered.Length / 2)],
            "cut at a block edge" => enciphered[..(enciphered.Length - 24)],
            "zeroed" => new byte[4096],
            "plain and cut short" => Encoding.UTF8.GetBytes(UserDataFixture.NewPlayer[..300]),
            "not XML" => Encoding.UTF8.GetBytes("{\"_TotalCoins\": 100}"),
            "another record" => Encoding.UTF8.GetBytes(world.Cipher.Encrypt("<RemoteConfigData><a>1</a></RemoteConfigData>")),
            "a number too large" => Encoding.UTF8.GetBytes(
                world.Cipher.Encrypt("<UserProfileData><_TotalCoins>99999999999</_TotalCoins></UserProfileData>")),
            "random bytes" => RandomBytes(),
            _ => Encoding.UTF8.GetBytes(
                "<!DOCTYPE UserProfileData [<!ENTITY x SYSTEM \"file:///etc/hostname\">]>"
                + "<UserProfileData><_UserName>&x;</_UserName></UserProfileData>"),
        };
    }

    /// <summary>
    /// Puts the letter A at one position, or B where A already stands, so the copy is certain to
    /// differ there and keeps its length.
    /// </summary>
    private static byte[] Mutate(byte[] text, int at)
    {
        var copy = (byte[])text.Clone();
        copy[at] = (byte)(copy[at] == 'A' ? 'B' : 'A');
        return copy;
    }

    /// <summary>
    /// The fixed seed repeats the same 3000 bytes on later runs, so a failure can be reproduced.
    /// </summary>
    private static byte[] RandomBytes()
    {
        var bytes = new byte[3000];
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
