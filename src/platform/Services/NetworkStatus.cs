namespace Tessarine.Platform.Services;

/// <summary>
/// What the connection test answers, as it stands now. The settings give its start; a change (a cable pulled, a script that
/// takes the machine offline) is announced to those who wait for the connection to come back.
/// </summary>
public sealed class NetworkStatus(bool online)
{
    /// <summary>Whether the device is online.</summary>
    public bool IsOnline { get; private set; } = online;

    /// <summary>Raised with the new state after each change, on the main thread.</summary>
    public event Action<bool>? Changed;

    /// <summary>Sets the state; listeners hear of it only when it changes.</summary>
    public void Set(bool online)
    {
        if (IsOnline == online)
        {
            return;
        }

        IsOnline = online;
        Changed?.Invoke(online);
    }
}
