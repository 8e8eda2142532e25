namespace Tessarine.Desktop;

/// <summary>An expected failure of the start (no display, no renderer, no data directory), reported as one line without a stack trace.</summary>
internal sealed class HostStartException(string message) : Exception(message);
