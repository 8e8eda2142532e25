using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>
/// The zoomable board panel: a pinch shrinks it back towards its normal size, and while it is larger than normal one finger
/// drags it about. Nothing in the game enlarges the panel, so it only acts where a template gives it a larger scale.
/// </summary>
public sealed class GamePlayZoomAndDrag : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>The board panel that is scaled and moved.</summary>
    public GameObject? ObjectForOperation;

    /// <summary>Whether a finger drags the panel now.</summary>
    public bool isBoardBeingDragged;

    /// <summary>The step of the zoom-out button.</summary>
    public float zoomamount = 0.25f;

    /// <summary>Scale change per canvas unit of pinch.</summary>
    public float zoomspeed = 0.001f;

    private Vector2 startPos;
    private Vector2 curruntPos;
    private Vector2 popupStartPos;
    private Routine? moving;

    /// <summary>The zoom component, found in the scene on first use.</summary>
    public static GamePlayZoomAndDrag? Instance
    {
        get
        {
            if (!S.Instance.Alive())
            {
                S.Instance = World.Current.FindObjectOfType<GamePlayZoomAndDrag>();
            }

            return S.Instance.OrNone();
        }
    }

    private Engine.Space.RectTransform? popupTransform => ObjectForOperation.Alive() ? ObjectForOperation.Transform : null;

    /// <summary>Shrinks the panel by <paramref name="za"/>, never below its normal size, recentring it there.</summary>
    public void ScaleDownBoard(float za)
    {
        if (popupTransform is not { } panel)
        {
            return;
        }

        var (scale, recentre) = BoardZoom.ScaleDown(panel.LocalScale.X, za);
        if (recentre)
        {
            panel.AnchoredPosition = Vector2.Zero;
        }

        panel.LocalScale = new Vector2(scale, scale);
    }

    /// <summary>Does nothing: the panel is never enlarged by a pinch.</summary>
    public void ScaleUpBoard(float za)
    {
    }

    /// <summary>Does nothing.</summary>
    public void OnScaleUpBoard()
    {
    }

    /// <summary>The zoom-out button.</summary>
    public void OnScaleDownBoard() => ScaleDownBoard(zoomamount);

    /// <summary>Back to the normal size at the centre.</summary>
    public void OnResetZoomAndDragBoard()
    {
        if (popupTransform is { } panel)
        {
            panel.LocalScale = Vector2.One;
            panel.AnchoredPosition = Vector2.Zero;
        }
    }

    /// <summary>The start of a drag of the enlarged panel.</summary>
    public void OnBeginDrag(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (popupTransform is not { } panel || panel.LocalScale.X <= 1 || TouchInput.touchCount > 1)
        {
            return;
        }

        startPos = data.Position;
        popupStartPos = panel.AnchoredPosition;
        isBoardBeingDragged = true;
        StopRoutine(moving);
    }

    /// <summary>The panel follows the finger.</summary>
    public void OnDrag(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (popupTransform is not { } panel || panel.LocalScale.X <= 1 || !isBoardBeingDragged || TouchInput.touchCount > 1)
        {
            return;
        }

        curruntPos = data.Position;
        panel.AnchoredPosition = popupStartPos + (curruntPos - startPos);
    }

    /// <summary>The end of a drag.</summary>
    public void OnEndDrag(PointerEventData data) => isBoardBeingDragged = false;

    /// <summary>Starts the move to <paramref name="target"/>, kept so that a new drag stops it; nothing in the game starts one.</summary>
    public void StartMove(Vector2 target)
    {
        StopRoutine(moving);
        moving = StartRoutine(MoveToPosAnimation(target));
    }

    /// <summary>Moves the panel to <paramref name="target"/> in a quarter of a second.</summary>
    public IEnumerator<Wait> MoveToPosAnimation(Vector2 target)
    {
        if (popupTransform is not { } panel)
        {
            yield break;
        }

        var from = panel.AnchoredPosition;
        var progress = 0f;
        while (progress < 1)
        {
            progress = Math.Min(1, progress + (float)(World.Clock.RealDeltaTime * 4));
            panel.AnchoredPosition = Vector2.Lerp(from, target, progress);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnEnable()
    {
        OrientationDetector.OnOrientationChanged += Recentre;
        Recentre(default);
    }

    protected override void OnDisable() => OrientationDetector.OnOrientationChanged -= Recentre;

    protected override void Update()
    {
        var touches = TouchInput.Touches;
        if (touches.Count != 2)
        {
            return;
        }

        var deltaMagnitudeDiff = BoardZoom.PinchDifference(touches[0], touches[1]);
        if (deltaMagnitudeDiff > 0)
        {
            ScaleDownBoard(deltaMagnitudeDiff * zoomspeed);
        }
    }

    private void Recentre(ScreenOrientation orientation)
    {
        if (popupTransform is { } panel)
        {
            panel.Position = Vector2.Zero;
        }
    }

    private sealed class Shared
    {
        public GamePlayZoomAndDrag? Instance;
    }
}
