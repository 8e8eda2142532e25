namespace Tessarine.Driver;

/// <summary>A command the driver cannot carry out; its message is the answer's error.</summary>
internal sealed class DriverException(string message) : Exception(message);
