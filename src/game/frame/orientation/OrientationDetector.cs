using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>
/// The one place that knows the game's orientation mode, the screen's shape and the app's pause and focus changes. Layouts read
/// its orientation; many parts of the game listen to its events.
/// </summary>
/// <remarks>The window's shape stands for the device's: wider than tall is landscape, in the modes that allow it.</remarks>
public sealed class OrientationDetector : Singleton<OrientationDetector>
{
    private static readonly Vector2 PortraitCanvas = new(640, 1136);

    private sealed class Events
    {
        public Action<ScreenOrientation>? OrientationChanged;
        public Action<bool>? Pause;
        public Action<bool>? Focus;
    }

    private static Events E => WorldLocal<Events>.Current;

    /// <summary>Raised when the orientation the layouts follow is changed from outside; every layout also applies <see cref="currentOrientation"/> itself when enabled.</summary>
    public static event Action<ScreenOrientation>? OnOrientationChanged
    {
        add => E.OrientationChanged += value;
        remove => E.OrientationChanged -= value;
    }

    /// <summary>Raised on every pause (true) and resume (false) of the app.</summary>
    public static event Action<bool>? OnApplicationPauseEvent
    {
        add => E.Pause += value;
        remove => E.Pause -= value;
    }

    /// <summary>Raised on every gain (true) and loss (false) of the focus.</summary>
    public static event Action<bool>? OnApplicationFocusEvent
    {
        add => E.Focus += value;
        remove => E.Focus -= value;
    }

    /// <summary>The game's orientation mode, set on the scene object; portrait unless the scene sets another.</summary>
    public GameOrientation gameOrientation { get; set; } = GameOrientation.Portrait;

    /// <summary>The orientation the layouts follow.</summary>
    public ScreenOrientation currentOrientation { get; private set; } = ScreenOrientation.Portrait;

    /// <summary>The measured orientation of the screen.</summary>
    public ScreenOrientation orientation { get; private set; }

    /// <summary>Whether the device lets the screen follow its turns.</summary>
    public bool IsAutoRotationActivated { get; private set; } = true;

    /// <summary>The device's natural orientation.</summary>
    public string DeviceDefaultOrientation { get; private set; } = NativeApp.Portrait;

    /// <summary>The longer screen side is more than 1.8 times the shorter.</summary>
    public bool isExtraTallResolutionDetected { get; private set; }

    /// <summary>The longer screen side is at least 2.0 times the shorter.</summary>
    public bool isShowBannerLongDevice { get; private set; }

    /// <summary>The longer screen side is at least 2.1 times the shorter.</summary>
    public bool isShowBannerExtraLongDevice { get; private set; }

    // The hub has its own creation step: it leaves the slot to the base's lookup.
    protected override void Awake()
    {
        switch (gameOrientation)
        {
            case GameOrientation.AutoRotation:
                QueryDevice();
                ApplyDeviceRotation();
                break;
            case GameOrientation.Landscape:
                SetCurrentOrientation(ScreenOrientation.LandscapeLeft);
                break;
            default:
                // A portrait game keeps its portrait canvas in a window of any shape; the rest is backdrop.
                SetCurrentOrientation(ScreenOrientation.Portrait);
                break;
        }
    }

    protected override void OnEnable()
    {
        World.PauseChanged += OnApplicationPause;
        World.FocusChanged += OnApplicationFocus;
        World.RealTimeUpdate += FollowWindow;
    }

    protected override void OnDisable()
    {
        World.PauseChanged -= OnApplicationPause;
        World.FocusChanged -= OnApplicationFocus;
        World.RealTimeUpdate -= FollowWindow;
    }

    protected override void Start()
    {
        var window = GameServices.Current.Window;
        var flags = AspectFlags.Of(window.PixelWidth, window.PixelHeight);
        isExtraTallResolutionDetected |= flags.IsExtraTall;
        isShowBannerLongDevice |= flags.IsLong;
        isShowBannerExtraLongDevice |= flags.IsExtraLong;
    }

    // A window turned between portrait and landscape is the desktop's turn of the device: a game that follows the device's
    // turns follows it, on real time so that a window resized while it has no focus turns too; a portrait game keeps its
    // portrait canvas.
    private void FollowWindow()
    {
        if (gameOrientation != GameOrientation.AutoRotation || !IsAutoRotationActivated)
        {
            return;
        }

        CheckOrientation();
        if (orientation != currentOrientation)
        {
            SetCurrentOrientation(orientation);
        }
        else
        {
            // A landscape window made wider or narrower keeps its orientation; its canvas follows its shape.
            World.CanvasSize = CanvasFor(currentOrientation);
        }
    }

    /// <summary>
    /// The canvas for <paramref name="value"/> in a window of <paramref name="pixelWidth"/> x <paramref name="pixelHeight"/>:
    /// portrait keeps 640 x 1136, letterboxed in any window; landscape keeps the 1136 units of height that every screen is
    /// made for and takes the window's width, so a screen keeps its size and its edges move out to the window's.
    /// </summary>
    public static Vector2 CanvasFor(ScreenOrientation value, int pixelWidth, int pixelHeight)
    {
        if (value is not (ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight) || pixelWidth <= 0 || pixelHeight <= 0)
        {
            return PortraitCanvas;
        }

        return new Vector2(MathF.Max(PortraitCanvas.X, PortraitCanvas.Y * pixelWidth / pixelHeight), PortraitCanvas.Y);
    }

    private static Vector2 CanvasFor(ScreenOrientation value)
    {
        var window = GameServices.Current.Window;
        return CanvasFor(value, window.PixelWidth, window.PixelHeight);
    }

    /// <summary>Measures the screen: landscape-left when it is wider than high, else portrait.</summary>
    public void CheckOrientation()
    {
        var window = GameServices.Current.Window;
        orientation = window.PixelWidth > window.PixelHeight ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
    }

    private void OnApplicationPause(bool paused) => GameEvents.Raise(E.Pause, paused);

    private void OnApplicationFocus(bool focused)
    {
        GameEvents.Raise(E.Focus, focused);
        if (focused && gameOrientation == GameOrientation.AutoRotation)
        {
            QueryDevice();
            ApplyDeviceRotation();
        }
    }

    private void QueryDevice()
    {
        var native = NativeApp.Current;
        IsAutoRotationActivated = native.GetOrientationFlag();
        DeviceDefaultOrientation = native.GetScreenOrientation();
        CheckOrientation();
    }

    // A device that follows its turns shows the screen as it is held; one that does not stays in its natural orientation.
    private void ApplyDeviceRotation()
    {
        if (IsAutoRotationActivated || DeviceDefaultOrientation != NativeApp.Portrait)
        {
            SetCurrentOrientation(orientation);
        }
        else
        {
            orientation = ScreenOrientation.Portrait;
            SetCurrentOrientation(ScreenOrientation.Portrait);
        }
    }

    // Every change of the orientation the layouts follow is announced, so that the screens open at that moment lay themselves out again.
    private void SetCurrentOrientation(ScreenOrientation value)
    {
        var changed = value != currentOrientation;
        currentOrientation = value;
        World.CanvasSize = CanvasFor(value);
        if (changed)
        {
            FrameLog.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Orientation: {value}, canvas {World.CanvasSize.X:0} x {World.CanvasSize.Y:0}"));
            GameEvents.Raise(E.OrientationChanged, value);
        }
    }
}
