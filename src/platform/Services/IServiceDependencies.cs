namespace Tessarine.Platform.Services;

/// <summary>The check that the analytics, crash-report and remote-configuration services can run, made once before they start.</summary>
public interface IServiceDependencies
{
    /// <summary>Checks, and fixes where it can, what the services need; <paramref name="done"/> gets the answer on the main thread in a later frame.</summary>
    void CheckAndFixDependencies(Action<ServiceDependencyStatus> done);
}
