/*
 * Feeds real and damaged files to the two loaders of player data and checks what is left on disk.
 * Sources.Make builds six inputs once, and each sample picks one by index, passes a copy through
 * Mutate and writes it into a fresh ProfileWorld before the loader runs. Exact contents can't be
 * foretold for random damage, so the tests check rules instead: a file set aside as ".bad" keeps
 * its bytes, and the file left in place can be loaded. Undamaged inputs get stricter checks on
 * their values.
 */
using System.Text;
using CsCheck;
using Tessarine.Data;
using Tessarine.Platform.Logging;

namespace Tessarine.Tests.Data;

/// <summary>
/// The loaders of the save file and of the cache of tunable values, fed damaged, cut, zeroed and foreign copies of real
/// files: each loads what it can or keeps the file aside and starts afresh, never throws, and never loses a good file.
/// </summary>
public sealed class LoaderBadInputTests
{
    /// <summary>
    /// Built on first use and shared by both tests. Lazy runs Make once even when samples run on
    /// several threads, and Mutate clones, so no sample alters these arrays.
    /// </summary>
    private static readonly Lazy<Sources> Real = new(Sources.Make);

    /// <summary>
    /// Both ends of the ranges count, so 0 to 5 covers the six entries of Sources.All and must
    /// change with them. Position may exceed a file's length, as Mutate wraps it.
    /// </summary>
    private static readonly Gen<(int Source, Mutation Mutation, int Position, byte Value)> Inputs =
        Gen.Select(Gen.Int[0, 5], Gen.Enum<Mutation>(), Gen.Int[0, 4000], Gen.Byte);

    private enum Mutation
    {
        None,
        Flip,
        Truncate,
        ZeroRun,
        AllZero,
        Insert,
    }

    [Fact]
    public void The_profile_loads_or_sets_aside_any_save_file()
    {
        Inputs.Sample(input =>
        {
            // The bytes must be on disk before AddProfile, because the record is read from the
            // component straight after it is added.
            var bytes = Mutate(Real.Value.All[input.Source], input.Mutation, input.Position, input.Value);
            using var world = new ProfileWorld();
            world.Writer.WriteAllBytes(world.SavePath, bytes);

            var record = world.AddProfile()._UserProfileData;

            var setAside = world.SavePath + ".bad";
            // A second load from disk must give the same user name, which shows that a usable save
            // remains there even after the first was set aside.
            var reloaded = world.SaveFile.Load();
            Assert.NotNull(reloaded);
            Assert.Equal(record._UserName, reloaded._UserName);
            if (File.Exists(setAside))
            {
                Assert.Equal(bytes, File.ReadAllBytes(setAside));
            }
            else if (input.Mutation == Mutation.None && input.Source is 0 or 1)
            {
                Assert.Equal(Real.Value.Coins, record._TotalCoins);
            }

            // The game's own undamaged save must be neither set aside nor rewritten: loading alone
            // leaves its bytes as they were.
            if (input.Mutation == Mutation.None && input.Source == 0)
            {
                Assert.False(File.Exists(setAside));
                Assert.Equal(bytes, File.ReadAllBytes(world.SavePath));
            }
        });
    }

    [Fact]
    public void The_cache_of_tunable_values_loads_or_is_set_aside_and_rebuilt()
    {
        Inputs.Sample(input =>
        {
            var bytes = Mutate(Real.Value.All[input.Source], input.Mutation, input.Position, input.Value);
            using var world = new ProfileWorld();
            world.Writer.WriteAllBytes(world.CachePath, bytes);
            var cache = new RemoteConfigCache(world.Directory.Files, world.Cipher, world.Writer, world.Log);

            var values = cache.ReadRemoteConfigDataFromJson();

            var setAside = world.CachePath + ".bad";
            if (File.Exists(setAside))
            {
                Assert.Equal(bytes, File.ReadAllBytes(setAside));
                // After a set-aside, the new cache on disk and the values in memory must both be
                // the defaults. They are compared as written JSON, which covers the values without
                // needing equality on RemoteConfigData.
                Assert.Equal(RemoteConfigJson.Write(new RemoteConfigData()), world.Cipher.Decrypt(File.ReadAllText(world.CachePath)));
                Assert.Equal(RemoteConfigJson.Write(new RemoteConfigData()), RemoteConfigJson.Write(values));
            }
            else
            {
                Assert.Equal(bytes, File.ReadAllBytes(world.CachePath));
                // With no set-aside the loader must have accepted the bytes, so decoding them here
                // by hand has to give the same values as the loader did.
                Assert.Equal(RemoteConfigJson.Write(values), RemoteConfigJson.Write(RemoteConfigJson.Read(world.Cipher.Decrypt(Encoding.UTF8.GetString(bytes)))));
            }

            if (input.Mutation == Mutation.None && input.Source == 2)
            {
                Assert.Equal(777, values.remove_ads_CoinValue);
            }
        });
    }

    private static byte[] Mutate(byte[] original, Mutation mutation, int position, byte value)
    {
        var bytes = (byte[])original.Clone();
        // Wraps the position into the file, so position 4000 in a file of 1500 bytes gives 1000.
        // An empty file gives 0 and avoids a division by zero.
        var at = bytes.Length == 0 ? 0 : position % bytes.Length;
        switch (mutation)
        {
            case Mutation.Flip when bytes.Length > 0:
                // Setting the lowest bit keeps the mask from being zero, so the byte is sure to
                // change: value 0 flips with 1, value 6 with 7. An empty file fails the guard and
                // falls to the default case.
                bytes[at] ^= (byte)(value | 1);
                return bytes;
            case Mutation.Truncate:
                // The index is below the length, so a file that isn't empty loses at least its
                // last byte.
                return bytes[..at];
            case Mutation.ZeroRun:
                // Clears up to 16 bytes, fewer near the end, so the run never passes the end of
                // the array.
                Array.Clear(bytes, at, Math.Min(16, bytes.Length - at));
                return bytes;
            case Mutation.AllZero:
                return new byte[bytes.Length];
            case Mutation.Insert:
                return [.. bytes[..at], value, .. bytes[at..]];
            default:
                return bytes;
        }
    }

    /// <summary>Real files of a run: the save file enciphered and plain, the cache, the preferences, and a save enciphered with another key.</summary>
    private sealed record Sources(byte[][] All, int Coins)
    {
        public static Sources Make()
        {
            using var world = new ProfileWorld();
            var profile = world.AddProfile();
            profile.UpdateTotalCoin(250, CoinType.purchasedCoins, false);
            var save = File.ReadAllBytes(world.SavePath);
            var plain = Encoding.UTF8.GetBytes(XmlToClass.Serialise(profile._UserProfileData));
            var values = new RemoteConfigData { remove_ads_CoinValue = 777 };
            var cache = Encoding.UTF8.GetBytes(world.Cipher.Encrypt(RemoteConfigJson.Write(values)));
            // Writes the preferences out so that the file exists for the read that follows.
            world.Preferences.Save();
            var preferences = File.ReadAllBytes(world.Directory.PreferencesFile);
            using var otherKey = new DataEncryptor("27182818284590452353602874713526", new MemoryLog());
            var foreign = Encoding.UTF8.GetBytes(otherKey.Encrypt(XmlToClass.Serialise(profile._UserProfileData)));
            // The tests pick inputs by this order: 0 is the enciphered save, 1 the plain one, 2
            // the cache holding 777. The last entry stands for an empty file.
            return new Sources([save, plain, cache, preferences, foreign, []], profile._UserProfileData._TotalCoins);
        }
    }
}
