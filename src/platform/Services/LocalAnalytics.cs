/*
 * Turns analytics calls into JSON lines behind one flag that starts off, so calls made before
 * SetCollectionEnabled(true) are dropped, not queued. Each write stamps a JournalLine from the
 * clock, fills in its fields and appends the finished line. The flag lives in memory, so a new
 * instance must be enabled again.
 */
using Tessarine.Platform.Clocks;

namespace Tessarine.Platform.Services;

/// <summary>
/// The analytics service of this machine: every event and user property becomes one line of its journal
/// (services/analytics.jsonl). While collection is off nothing is written.
/// </summary>
public sealed class LocalAnalytics(JournalWriter journal, IClock clock) : IAnalyticsService
{
    /// <summary>The journal's file name in the services folder.</summary>
    public const string JournalName = "analytics.jsonl";

    public bool IsCollecting { get; private set; }

    public void SetCollectionEnabled(bool enabled)
    {
        // Repeats leave no line, so one instance's collection lines alternate, starting with true.
        if (IsCollecting == enabled)
        {
            return;
        }

        IsCollecting = enabled;
        // Written whatever the new state, so switching off still leaves a closing false line.
        using var line = new JournalLine(clock.UtcNow);
        line.Json.WriteBoolean("collection", enabled);
        journal.Append(line.Finish());
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Arguments are checked before the flag, so a bad call throws even while collection is
        // off.
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(parameters);
        if (!IsCollecting)
        {
            return;
        }

        using var line = new JournalLine(clock.UtcNow);
        line.Json.WriteString("event", name);
        line.Json.WriteStartObject("parameters");
        foreach (var parameter in parameters)
        {
            // A Number of 0 still matches; only null falls through to Text.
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
        if (!IsCollecting)
        {
            return;
        }

        // Setting a property again adds another line and leaves the earlier one.
        using var line = new JournalLine(clock.UtcNow);
        line.Json.WriteString("userProperty", name);
        line.Json.WriteString("value", value);
        journal.Append(line.Finish());
    }
}
