using System.Globalization;
using System.Text.Json;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The notification area of this computer: nothing pops up, and each reminder the game prepares becomes one line of its journal
/// (services/notifications.jsonl) with the time it would show. Reading back leaves out a line cut short and any line that is
/// not a reminder, and changes nothing in the file.
/// </summary>
public sealed class LocalNotifications(JournalWriter journal, IClock clock, ILog log) : INotifications
{
    /// <summary>The journal's file name in the services folder.</summary>
    public const string JournalName = "notifications.jsonl";

    private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss.fff'Z'";

    /// <summary>The service keeping its journal in the services folder of <paramref name="directory"/>.</summary>
    public static LocalNotifications In(DataDirectory directory, IClock clock, ILog log)
    {
        ArgumentNullException.ThrowIfNull(directory);
        return new LocalNotifications(new JournalWriter(System.IO.Path.Combine(directory.Services, JournalName), log), clock, log);
    }

    /// <summary>The journal file.</summary>
    public string Path => journal.Path;

    public bool Record(ScheduledNotification reminder)
    {
        ArgumentNullException.ThrowIfNull(reminder);
        using var line = new JournalLine(clock.UtcNow);
        var json = line.Json;
        json.WriteString("title", reminder.Title);
        json.WriteString("text", reminder.Text);
        json.WriteString("textId", reminder.TextId);
        if (reminder.DelayMinutes is { } minutes)
        {
            json.WriteNumber("delayMinutes", Math.Round(minutes, 3));
            json.WriteString("showsAt", reminder.ShowsAt!.Value.ToString(TimeFormat, CultureInfo.InvariantCulture));
        }
        else
        {
            json.WriteNull("delayMinutes");
            json.WriteNull("showsAt");
        }

        return journal.Append(line.Finish());
    }

    public IReadOnlyList<ScheduledNotification> ReadBack()
    {
        IReadOnlyList<string> lines;
        try
        {
            lines = JournalReader.ReadLines(journal.Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not read {journal.Path}: {PrintableText.Reason(e)}.");
            return [];
        }

        var reminders = new List<ScheduledNotification>(lines.Count);
        var unreadable = 0;
        foreach (var text in lines)
        {
            if (Parse(text) is { } reminder)
            {
                reminders.Add(reminder);
            }
            else
            {
                unreadable++;
            }
        }

        if (unreadable > 0)
        {
            log.Warn($"{journal.Path}: {unreadable} line(s) are not reminders and are left as they are.");
        }

        return reminders;
    }

    // One line back into a reminder; null for anything that is not one.
    private static ScheduledNotification? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !Text(root, "time", out var time) || !Text(root, "title", out var title) || !Text(root, "text", out var body)
                || !DateTime.TryParseExact(time, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var prepared))
            {
                return null;
            }

            var textId = Text(root, "textId", out var id) ? id : string.Empty;
            double? delay = root.TryGetProperty("delayMinutes", out var minutes) && minutes.ValueKind == JsonValueKind.Number ? minutes.GetDouble() : null;
            return new ScheduledNotification(prepared, title, body, textId, delay);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool Text(JsonElement root, string name, out string value)
    {
        value = string.Empty;
        if (!root.TryGetProperty(name, out var element) || element.ValueKind != JsonValueKind.String)
        {
            return false;
        }

        value = element.GetString() ?? string.Empty;
        return true;
    }
}
