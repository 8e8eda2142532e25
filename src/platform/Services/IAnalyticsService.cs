namespace Tessarine.Platform.Services;

/// <summary>The analytics service: named events with parameters, and user properties. Nothing is recorded until collection is switched on.</summary>
public interface IAnalyticsService
{
    /// <summary>Whether events and properties are recorded.</summary>
    bool IsCollecting { get; }

    /// <summary>Switches recording on or off; the game switches it on once the player's consent has started the services.</summary>
    void SetCollectionEnabled(bool enabled);

    /// <summary>Records one event with its parameters.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>Sets the user property <paramref name="name"/> to <paramref name="value"/>.</summary>
    void SetUserProperty(string name, string value);
}
