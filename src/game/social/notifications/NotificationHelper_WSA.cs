using System.Security;

namespace Tessarine.Social;

/// <summary>The toast of the Windows-store edition: built and dropped; nothing calls it.</summary>
public static class NotificationHelper_WSA
{
    /// <summary>The folder of the toast's picture in the Windows-store package.</summary>
    public const string ImageFolder = "ms-appx:///Assets/";

    /// <summary>
    /// Builds the toast of a reminder and the time it would fire, <paramref name="delayMinutes"/> after <paramref name="now"/>,
    /// and goes no further. The texts are escaped, so that a title or a translation holding "&amp;", "&lt;" or a quote still
    /// gives well-formed XML.
    /// </summary>
    public static (string Xml, DateTime FireTime) SetNotification(string title, string text, string intentData, string imageName, double delayMinutes, DateTime now)
    {
        var xml = string.Join(
            "\n",
            $"<toast launch='{SecurityElement.Escape(intentData)}'>",
            "  <visual>",
            "    <binding template='ToastGeneric'>",
            $"      <text>{SecurityElement.Escape(title)}</text>",
            $"      <text>{SecurityElement.Escape(text)}</text>",
            $"      <image placement='hero' src='{SecurityElement.Escape(ImageFolder + imageName)}'/>",
            "    </binding>",
            "  </visual>",
            "</toast>");
        return (xml, now.AddMinutes(delayMinutes));
    }

    /// <summary>Would clear the shown toasts; empty.</summary>
    public static void ClearAlNotifications()
    {
    }

    /// <summary>Would remove the scheduled toasts; empty.</summary>
    public static void RemoveAllScheduledNotifications()
    {
    }
}
