using Tessarine.Engine;

namespace Tessarine.Platform.Services.Local;

/// <summary>The dependency check of the local services, which need nothing beyond this program: always available, answered in a later frame.</summary>
public sealed class LocalServiceDependencies(World world) : IServiceDependencies
{
    public void CheckAndFixDependencies(Action<ServiceDependencyStatus> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() => done(ServiceDependencyStatus.Available));
    }
}
