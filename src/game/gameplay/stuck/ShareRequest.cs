namespace Tessarine.Gameplay;

/// <summary>What a screen hands to the system's share sheet: the message, its title and subject, and a picture to attach.</summary>
public sealed record ShareRequest(string Message, string Title = "", string Subject = "", string? FilePath = null);
