using System.Globalization;
using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>Operations that screens of every part share: the window animations, tolerant parsing, the shared waits and a time text.</summary>
public static partial class ExtentionMenthods
{
    /// <summary>The shared wait of 1 second of game time.</summary>
    public static Wait wfs1 => Wait.ForSeconds(1);

    /// <summary>The shared wait of 2 seconds of game time.</summary>
    public static Wait wfs2 => Wait.ForSeconds(2);

    /// <summary>The shared wait of 3 seconds of game time.</summary>
    public static Wait wfs3 => Wait.ForSeconds(3);

    /// <summary>The shared wait of 4 seconds of game time.</summary>
    public static Wait wfs4 => Wait.ForSeconds(4);

    /// <summary>The shared wait of 5 seconds of game time.</summary>
    public static Wait wfs5 => Wait.ForSeconds(5);

    /// <summary>Places an object at its parent's origin with scale 1 and no extra size.</summary>
    public static void ResetRectTransform(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var t = obj.Transform;
        t.LocalPosition = Vector2.Zero;
        t.LocalScale = Vector2.One;
        t.SizeDelta = Vector2.Zero;
    }

    /// <summary>The whole number in <paramref name="text"/>; text that is not one gives 0, whatever <paramref name="defaultValue"/> says.</summary>
    public static int TryParseInt(string? text, int defaultValue = 0)
    {
        _ = defaultValue;
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var value) ? value : 0;
    }

    /// <summary>The number in <paramref name="text"/>; text that is not one gives 0, whatever <paramref name="defaultValue"/> says.</summary>
    public static float TryParseFloat(string? text, float defaultValue = 0)
    {
        _ = defaultValue;
        return float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var value) ? value : 0;
    }

    /// <summary>The number in <paramref name="text"/>; text that is not one gives 0, whatever <paramref name="defaultValue"/> says.</summary>
    public static double TryParseDouble(string? text, double defaultValue = 0)
    {
        _ = defaultValue;
        return double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var value) ? value : 0;
    }

    /// <summary>The date-time in <paramref name="text"/>; text that is not one gives the smallest date-time, whatever <paramref name="defaultValue"/> says.</summary>
    public static DateTime TryParseDateTime(string? text, DateTime defaultValue = default)
    {
        _ = defaultValue;
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var value) ? value : DateTime.MinValue;
    }

    /// <summary>Whole seconds as "hh : mm : ss"; hours above 99 keep all their digits.</summary>
    public static string convertTimeString(double seconds)
    {
        var s = (long)seconds;
        var hours = s / 3600;
        var minutes = s % 3600 / 60;
        var rest = s % 3600 % 60;
        return string.Create(CultureInfo.InvariantCulture, $"{hours:00} : {minutes:00} : {rest:00}");
    }
}
