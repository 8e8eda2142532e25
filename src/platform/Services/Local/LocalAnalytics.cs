using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The analytics service of this machine: every event and user property becomes one line of its journal
/// (services/analytics.jsonl). Before it is started nothing is written.
/// </summary>
public sealed class LocalAnalytics(JournalWriter journal, IClock clock) : IAnalytics
{
    /// <summary>The journal's file name in the services folder.</summary>
    public const string JournalName = "analytics.jsonl";

    /// <summary>The service keeping its journal in the services folder of <paramref name="directory"/>.</summary>
    public static LocalAnalytics In(DataDirectory directory, IClock clock, ILog log) =>
        new(new JournalWriter(System.IO.Path.Combine(directory.Services, JournalName), log), clock);

    public bool IsStarted { get; private set; }

    public void Start()
    {
        if (IsStarted)
        {
            return;
        }

        IsStarted = true;
        using var line = new JournalLine(clock.UtcNow);
        line.Json.WriteBoolean("collection", true);
        journal.Append(line.Finish());
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(parameters);
        if (!IsStarted)
        {
            return;
        }

        using var line = new JournalLine(clock.UtcNow);
        line.Json.WriteString("event", name);
        line.Json.WriteStartObject("parameters");
        foreach (var parameter in parameters)
        {
            if (parameter.Number is { } number)
            {
                line.Json.WriteNumber(parameter.Name, number);
            }
            else
            {
                line.Json.WriteString(parameter.Name, parameter.Text);
            }
        }

        line.Json.WriteEndObject();
        journal.Append(line.Finish());
    }

    public void SetUserProperty(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(value);
        if (!IsStarted)
        {
            return;
        }

        using var line = new JournalLine(clock.UtcNow);
        line.Json.WriteString("userProperty", name);
        line.Json.WriteString("value", value);
        journal.Append(line.Finish());
    }
}
