using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>
/// The full-screen background square: as wide as the screen at once, then, 0.15 s later, as tall as its parent in portrait or
/// as wide as its parent and a little lower in landscape. A second change within that time replaces the first.
/// </summary>
public sealed class UIBackground : Component
{
    /// <summary>How long after a change the square takes its final size, in seconds.</summary>
    public const double SettleSeconds = 0.15;

    private bool listening;

    /// <summary>The last background that ran its first frame.</summary>
    public static UIBackground? Instance
    {
        get => WorldLocal<Slot>.Current.Background.OrNone();
        private set => WorldLocal<Slot>.Current.Background = value;
    }

    protected override void OnEnable()
    {
        var window = GameServices.Current.Window;
        Transform.SizeDelta = new Vector2(window.PixelWidth, window.PixelWidth);
        if (!listening)
        {
            OrientationDetector.OnOrientationChanged += OnOrientationChanged;
            listening = true;
        }

        Schedule(window.PixelWidth > window.PixelHeight);
    }

    protected override void Start() => Instance = this;

    protected override void OnDisable()
    {
        if (listening)
        {
            OrientationDetector.OnOrientationChanged -= OnOrientationChanged;
            listening = false;
        }
    }

    private void OnOrientationChanged(ScreenOrientation orientation) => Schedule(OrientationLayout.IsLandscape(orientation));

    private void Schedule(bool landscape)
    {
        CancelInvoke();
        Invoke(landscape ? SetBGSize_Landscape : SetBGSize_Potrait, SettleSeconds);
    }

    private void SetBGSize_Landscape()
    {
        Transform.AnchoredPosition = new Vector2(0, -100);
        var w = Transform.ParentTransform?.Rect.Width ?? World.CanvasSize.X;
        Transform.SizeDelta = new Vector2(w, w);
    }

    private void SetBGSize_Potrait()
    {
        var h = Transform.ParentTransform?.Rect.Height ?? World.CanvasSize.Y;
        Transform.SizeDelta = new Vector2(h, h);
        Transform.AnchoredPosition = Vector2.Zero;
    }

    private sealed class Slot
    {
        public UIBackground? Background;
    }
}
