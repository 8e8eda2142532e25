using Tessarine.Engine.Space;

namespace Tessarine.Frame;

/// <summary>The screen's size and its safe area in pixels; a desktop window has no notch, so its safe area is the whole window.</summary>
public static class ScreenManager
{
    /// <summary>The screen's width, or the safe area's when <paramref name="safe"/> is set.</summary>
    public static int GetScreenWidth(bool safe) => (int)(safe ? GetSafeArea().Width : GameServices.Current.Window.PixelWidth);

    /// <summary>The screen's height, or the safe area's when <paramref name="safe"/> is set.</summary>
    public static int GetScreenHeight(bool safe) => (int)(safe ? GetSafeArea().Height : GameServices.Current.Window.PixelHeight);

    /// <summary>The part of the screen that nothing covers, its y measured from the bottom.</summary>
    public static Rect GetSafeArea()
    {
        var window = GameServices.Current.Window;
        return new Rect(0, 0, window.PixelWidth, window.PixelHeight);
    }
}
