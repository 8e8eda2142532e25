namespace Tessarine.Platform.Logging;

/// <summary>Where the program writes what it did and what went wrong.</summary>
public interface ILog
{
    /// <summary>Records an ordinary event.</summary>
    void Info(string message);

    /// <summary>Records something unexpected that the program recovered from.</summary>
    void Warn(string message);

    /// <summary>Records a failure.</summary>
    void Error(string message);
}
