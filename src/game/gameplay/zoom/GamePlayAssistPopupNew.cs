using System.Globalization;
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>
/// A floating panel that a finger drags about, placed at its stored position for the current orientation whenever it is
/// switched on or the screen turns. Only the move routine stores a position, and nothing starts it.
/// </summary>
public sealed class GamePlayAssistPopupNew : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string PortraitXKey = "JoystickPosX";
    public const string PortraitYKey = "JoystickPosY";
    public const string LandscapeXKey = "JoystickPosXL";
    public const string LandscapeYKey = "JoystickPosYL";

    /// <summary>What a missing coordinate reads as.</summary>
    public const string Unset = "9999";

    /// <summary>Whether a finger drags the panel now.</summary>
    public bool isPopupBeingDragged;

    /// <summary>A drag ended in portrait.</summary>
    public bool dragged;

    /// <summary>A drag ended in landscape.</summary>
    public bool draggedL;

    private Routine? moving;

    private Engine.Space.RectTransform popupTransform => Transform;

    private static Platform.Preferences.PreferenceStore Prefs => GameServices.Current.Preferences;

    private static bool IsPortrait => OrientationDetector.Instance?.currentOrientation is not (ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight);

    /// <summary>The stored position for the current orientation, each missing coordinate as 9999.</summary>
    public static Vector2 StoredPosition(bool portrait) => new(
        Read(portrait ? PortraitXKey : LandscapeXKey),
        Read(portrait ? PortraitYKey : LandscapeYKey));

    /// <summary>The start of a drag.</summary>
    public void OnBeginDrag(PointerEventData data)
    {
        isPopupBeingDragged = true;
        StopRoutine(moving);
    }

    /// <summary>The panel follows the finger.</summary>
    public void OnDrag(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        popupTransform.Position = data.Position;
    }

    /// <summary>The end of a drag; with no pointer data it only ends the drag state.</summary>
    public void OnEndDrag(PointerEventData? data)
    {
        if (data is not null)
        {
            if (IsPortrait)
            {
                dragged = true;
            }
            else
            {
                draggedL = true;
            }
        }

        isPopupBeingDragged = false;
    }

    /// <summary>Does nothing.</summary>
    public void OnArrowClick(int direction)
    {
    }

    /// <summary>Stores the panel's position for the orientation in which it was dragged.</summary>
    public void StoreJoystickPosition(Vector2 position)
    {
        if (IsPortrait && dragged)
        {
            Prefs.SetString(PortraitXKey, position.X.ToString(CultureInfo.InvariantCulture));
            Prefs.SetString(PortraitYKey, position.Y.ToString(CultureInfo.InvariantCulture));
        }
        else if (!IsPortrait && draggedL)
        {
            Prefs.SetString(LandscapeXKey, position.X.ToString(CultureInfo.InvariantCulture));
            Prefs.SetString(LandscapeYKey, position.Y.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Starts the move to <paramref name="target"/>, kept so that a new drag stops it; nothing in the game starts one.</summary>
    public void StartMove(Vector2 target)
    {
        StopRoutine(moving);
        moving = StartRoutine(MoveToPosAnimation(target));
    }

    /// <summary>Moves the panel to <paramref name="target"/> in a quarter of a second, then stores it.</summary>
    public IEnumerator<Wait> MoveToPosAnimation(Vector2 target)
    {
        var from = popupTransform.AnchoredPosition;
        var progress = 0f;
        while (progress < 1)
        {
            progress = Math.Min(1, progress + (float)(World.Clock.RealDeltaTime * 4));
            popupTransform.AnchoredPosition = Vector2.Lerp(from, target, progress);
            yield return Wait.NextFrame;
        }

        StoreJoystickPosition(target);
    }

    /// <summary>Puts the panel at its stored place.</summary>
    public IEnumerator<Wait> resetObjPos()
    {
        if (GameObject.ActiveInHierarchy)
        {
            var position = StoredPosition(IsPortrait);
            popupTransform.AnchoredPosition = position;
            if (position.X.ToString(CultureInfo.InvariantCulture) != Unset && position.Y.ToString(CultureInfo.InvariantCulture) != Unset)
            {
                yield return Wait.ForSeconds(0.5);
            }
        }

        OnEndDrag(null);
    }

    protected override void OnEnable()
    {
        OrientationDetector.OnOrientationChanged += OnOrientationChanged;
        StartRoutine(resetObjPos());
    }

    protected override void OnDisable() => OrientationDetector.OnOrientationChanged -= OnOrientationChanged;

    private static float Read(string key) => Constants.FloatParseHandle(Prefs.GetString(key, Unset));

    private void OnOrientationChanged(ScreenOrientation orientation) => StartRoutine(resetObjPos());
}
