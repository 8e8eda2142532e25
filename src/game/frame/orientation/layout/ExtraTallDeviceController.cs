using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>On a long portrait screen the canvas matches the screen's width, so that nothing is cut off at its sides.</summary>
public sealed class ExtraTallDeviceController : Engine.Component
{
    /// <summary>The aspect above which a portrait screen counts as long.</summary>
    public const float LongAspect = 1.8f;

    /// <summary>The longer screen side over the shorter; 1.775 until the first frame.</summary>
    public float screenAspectRatio { get; private set; } = 1.775f;

    /// <summary>The longer side of a screen over its shorter one.</summary>
    public static float Aspect(int width, int height) =>
        Math.Min(width, height) <= 0 ? 0 : Math.Max(width, height) / (float)Math.Min(width, height);

    protected override void Start()
    {
        var window = GameServices.Current.Window;
        screenAspectRatio = Aspect(window.PixelWidth, window.PixelHeight);
        if (screenAspectRatio > LongAspect && OrientationDetector.Existing?.currentOrientation == ScreenOrientation.Portrait
            && GetComponent<CanvasScaler>() is { } scaler)
        {
            scaler.MatchWidthOrHeight = 0;
        }
    }
}
