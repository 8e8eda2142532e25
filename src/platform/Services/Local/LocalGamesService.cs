using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>The games service on this machine until its full form is built: it logs the sign-in request.</summary>
public sealed class LocalGamesService(ILog log) : IGamesService
{
    public void SignInSilently() => log.Info("Games service: silent sign-in requested");
}
