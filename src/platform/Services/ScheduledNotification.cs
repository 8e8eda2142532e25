namespace Tessarine.Platform.Services;

/// <summary>A reminder as the game prepared it.</summary>
/// <param name="PreparedAt">When it was prepared, in universal time.</param>
/// <param name="Title">Its title.</param>
/// <param name="Text">Its text.</param>
/// <param name="TextId">The text id its text comes from.</param>
/// <param name="DelayMinutes">How long after <paramref name="PreparedAt"/> it would show; null when it carries no time.</param>
public sealed record ScheduledNotification(DateTime PreparedAt, string Title, string Text, string TextId, double? DelayMinutes)
{
    /// <summary>When it would show, in universal time; null when it carries no time.</summary>
    public DateTime? ShowsAt => DelayMinutes is { } minutes ? PreparedAt.AddMinutes(minutes) : null;
}
