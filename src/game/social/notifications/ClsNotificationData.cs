namespace Tessarine.Social;

/// <summary>A reminder's title and data; nothing uses it.</summary>
public sealed class ClsNotificationData
{
    public string title { get; set; } = string.Empty;

    public string data { get; set; } = string.Empty;
}
