using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>
/// A scrolling row of the promoted games' icons inside another screen: one icon for each game of the general list, and a tap
/// on one asks, online, whether to visit that game's store page.
/// </summary>
public abstract class PromotedIconRow : Component
{
    /// <summary>The parent of the icons inside the scroll view.</summary>
    public RectTransform? Content;

    /// <summary>The icon that is cloned for each game.</summary>
    public RectTransform? DummyContent;

    /// <summary>The scroll view whose width is set.</summary>
    public RectTransform? ScrollRect;

    /// <summary>The screen the tap opens.</summary>
    protected virtual string PopupName => RedirectToStorePopup.ScreenName;

    /// <summary>The scroll view's size for <paramref name="games"/> icons in a parent <paramref name="available"/> wide; null keeps the template's.</summary>
    protected abstract Vector2? FirstWidth(int games, float available);

    /// <summary>The scroll view's size after a turn of the device; null keeps it.</summary>
    protected abstract Vector2? LaterWidth(int games, float available);

    protected override void OnEnable()
    {
        OrientationDetector.OnOrientationChanged += OnOrienatatinoChange;
        OnOrienatatinoChange(OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait);
    }

    protected override void OnDisable() => OrientationDetector.OnOrientationChanged -= OnOrienatatinoChange;

    protected override void Start()
    {
        var games = SpotAdController.instance?.ParentGameList ?? [];
        Size(FirstWidth(games.Count, Available));

        // With no game to show, the empty tray stays out of sight.
        if (ScrollRect?.GetComponent<Image>() is { } tray)
        {
            tray.Enabled = games.Count > 0;
        }

        if (Content is null || DummyContent is null || SpotAdController.instance is not { } controller)
        {
            return;
        }

        foreach (var game in games)
        {
            if (Content.Find(game.GameId ?? "") is not null)
            {
                continue;
            }

            var icon = GameObject.Instantiate(DummyContent.GameObject, Content.GameObject);
            icon.Transform.LocalScale = Vector2.One;
            icon.Name = game.GameId ?? "";
            icon.SetActive(true);
            if (controller.LoadSpotAdIcon(game.IconName) is { } picture && icon.GetComponent<Image>() is { } image)
            {
                image.Sprite = picture;
            }
        }
    }

    /// <summary>Follows a turn to portrait or landscape a moment later.</summary>
    public void OnOrienatatinoChange(ScreenOrientation orientation)
    {
        if (orientation is ScreenOrientation.Portrait or ScreenOrientation.LandscapeLeft)
        {
            Invoke(SetScrollWidth, 0.2);
        }
    }

    /// <summary>Sizes the scroll view for the games it shows.</summary>
    public void SetScrollWidth() => Size(LaterWidth(SpotAdController.instance?.ParentGameList.Count ?? 0, Available));

    /// <summary>A tap on a game's icon: after a moment, the visit-store popup online, the connection notice offline.</summary>
    public void OnGameIconClick(RectTransform icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        FrameNeighbours.Sounds?.OnButtonTap();
        StartRoutine(IconClickHelper(icon.GameObject.Name));
    }

    private IEnumerator<Wait> IconClickHelper(string gameId)
    {
        yield return Wait.ForSeconds(0.3);
        if (UserProfile.Instance?.isInternetAvailable(false) == true)
        {
            var popup = StackManager.Instance?.SpawnUIScreen(PopupName, false, true)?.GetComponent<RedirectToStorePopup>();
            popup?.GameId = gameId;
        }
        else
        {
            StackManager.Instance?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
        }
    }

    private float Available => ScrollRect?.Parent?.Size.X ?? 0;

    private void Size(Vector2? size)
    {
        if (size is { } s && ScrollRect is not null)
        {
            ScrollRect.SizeDelta = s;
        }
    }
}
