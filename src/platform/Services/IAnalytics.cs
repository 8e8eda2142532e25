namespace Tessarine.Platform.Services;

/// <summary>The analytics service: named events with parameters, and user properties. Nothing is recorded before it is started.</summary>
public interface IAnalytics
{
    /// <summary>Whether events and properties are recorded.</summary>
    bool IsStarted { get; }

    /// <summary>Switches collection on; the game starts it once the player's consent has started the services.</summary>
    void Start();

    /// <summary>Records one event with its parameters.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>Sets the user property <paramref name="name"/> to <paramref name="value"/>.</summary>
    void SetUserProperty(string name, string value);
}
