using Tessarine.Data;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Storage;
using Tessarine.SaveKill;

// Saves the player record in a loop until it is killed, continuing from the record it finds, so that a test can kill it at
// any moment and check that the save file always holds a whole record.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Tessarine.SaveKill FOLDER");
    return 2;
}

var folder = args[0];
var log = new MemoryLog();
var writer = new AtomicFile(log);
var preferences = new PreferenceStore(Path.Combine(folder, "preferences.json"), writer, log);
using var encryptor = new DataEncryptor(Settings.DefaultDataKey, log);
var file = new UserDataFile(
    folder,
    new XmlToClass(encryptor, writer, log),
    writer,
    preferences,
    new ManualClock(new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc)),
    "1.0",
    log);

var n = file.Load()?._TotalCoins ?? 0;
if (log.Entries.Any(e => e.Level == LogLevel.Error))
{
    Console.Error.WriteLine(string.Join("; ", log.Entries.Select(e => e.Message)));
    return 1;
}

while (true)
{
    n++;
    if (!file.Save(SaveLoopRecord.Make(n)))
    {
        return 1;
    }

    preferences.FlushIfDirty();
    if (n % 10 == 1)
    {
        Console.Out.WriteLine(n);
        Console.Out.Flush();
    }
}
