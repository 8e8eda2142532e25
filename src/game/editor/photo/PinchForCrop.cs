using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.Space;

namespace Tessarine.Editor;

/// <summary>
/// The view the photo is cropped in: the wheel zooms about the pointer between the floor that keeps the frame covered and
/// 2.5, a drag moves the photo, and the photo never leaves a gap in the frame.
/// </summary>
public sealed class PinchForCrop : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>The smallest zoom.</summary>
    public float _minZoom = 1;

    /// <summary>The largest zoom.</summary>
    public float _maxZoom = CropZoom.MaxZoom;

    /// <summary>How fast the shown zoom follows the wanted one.</summary>
    public float _zoomLerpSpeed = 10;

    /// <summary>The wanted zoom.</summary>
    public float _currentZoom = 1;

    /// <summary>How strongly a wheel step zooms.</summary>
    public float _mouseWheelSensitivity = 1;

    /// <summary>The last wheel movement.</summary>
    public float scrollWheelInput;

    /// <summary>The turned and mirrored holder of the content.</summary>
    public RectTransform? operationTrans;

    /// <summary>The zoomed content: the photo's holder.</summary>
    public RectTransform? content;

    /// <summary>The photo's size in units.</summary>
    public Vector2 PhotoSize { get; set; }

    /// <summary>The photo's place in the turned holder.</summary>
    public Vector2 Pan => content?.AnchoredPosition ?? Vector2.Zero;

    /// <summary>The zoom the photo is shown at now.</summary>
    public float ShownZoom => content?.LocalScale.X ?? 1;

    /// <summary>Sets the zoom at once, shown and wanted alike.</summary>
    public void SetZoom(float zoom)
    {
        _currentZoom = Math.Clamp(zoom, _minZoom, _maxZoom);
        content?.LocalScale = new Vector2(_currentZoom, _currentZoom);
        ClampPan();
    }

    /// <summary>Keeps the photo over the whole frame, for its size, zoom and quarter turns.</summary>
    public void ClampPan()
    {
        if (!content.Alive())
        {
            return;
        }

        var turns = (int)MathF.Round((operationTrans?.LocalRotation ?? 0) / 90);
        var frame = (turns & 1) == 0 ? new Vector2(CropZoom.FrameWidth, CropZoom.FrameHeight) : new Vector2(CropZoom.FrameHeight, CropZoom.FrameWidth);
        var room = Vector2.Max(Vector2.Zero, ((PhotoSize * ShownZoom) - frame) / 2);
        content.AnchoredPosition = Vector2.Clamp(content.AnchoredPosition, -room, room);
    }

    public void OnBeginDrag(PointerEventData data)
    {
    }

    public void OnDrag(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!content.Alive() || !operationTrans.Alive())
        {
            return;
        }

        var now = operationTrans.CanvasToLocal(data.Position);
        var before = operationTrans.CanvasToLocal(data.Position - data.Delta);
        content.AnchoredPosition += now - before;
        ClampPan();
    }

    public void OnEndDrag(PointerEventData data)
    {
    }

    public void OnScroll(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        scrollWheelInput = data.ScrollDelta * 0.1f;
        if (MathF.Abs(scrollWheelInput) <= float.Epsilon || !content.Alive() || !operationTrans.Alive())
        {
            return;
        }

        var before = _currentZoom;
        _currentZoom = Math.Clamp(_currentZoom * ((scrollWheelInput * _mouseWheelSensitivity) + 1), _minZoom, _maxZoom);

        // The point under the pointer stays where it is.
        var pointer = operationTrans.CanvasToLocal(data.Position);
        content.AnchoredPosition = pointer - ((pointer - content.AnchoredPosition) * (_currentZoom / before));
    }

    protected override void Update()
    {
        if (!content.Alive() || MathF.Abs(content.LocalScale.X - _currentZoom) <= 0.001f)
        {
            return;
        }

        var t = Math.Clamp(_zoomLerpSpeed * (float)World.Clock.DeltaTime, 0, 1);
        var scale = content.LocalScale.X + ((_currentZoom - content.LocalScale.X) * t);
        if (MathF.Abs(scale - _currentZoom) <= 0.001f)
        {
            scale = _currentZoom;
        }

        content.LocalScale = new Vector2(scale, scale);
        ClampPan();
    }
}
