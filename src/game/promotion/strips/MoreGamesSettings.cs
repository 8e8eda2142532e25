using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>
/// The settings' strip of the publisher's games from its own list: a tap on a game's icon chooses it and asks, online,
/// whether to visit its store page. The row scrolls in portrait and stands centred in landscape.
/// </summary>
public sealed class MoreGamesSettings : Component
{
    private sealed class Slot
    {
        public MoreGamesSettings? Instance;
    }

    /// <summary>The live strip, or null.</summary>
    public static MoreGamesSettings? Instance => WorldLocal<Slot>.Current.Instance.OrNone();

    /// <summary>The transform that holds the icons; its parent carries the scroll area.</summary>
    public RectTransform? gameIconParent;

    /// <summary>The games of the strip.</summary>
    public List<MoreAppsDetails> lst_MoreappsData = [];

    /// <summary>Not read.</summary>
    public Sprite? blue_line;

    /// <summary>The underline of the strip's heading.</summary>
    public Sprite? white_line;

    /// <summary>Not read.</summary>
    public Color blue = Color.FromHex("#3D8BFF");

    /// <summary>The chosen game, or null.</summary>
    public MoreAppsDetails? currentSelectedData;

    protected override void Awake()
    {
        var slot = WorldLocal<Slot>.Current;
        if (slot.Instance.Alive() && slot.Instance != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        slot.Instance = this;
    }

    protected override void OnEnable()
    {
        HandleOnOrientationChanged(OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait);
        OrientationDetector.OnOrientationChanged += HandleOnOrientationChanged;
        if (Transform.Find("txt_ourgames") is { } heading)
        {
            heading.GetComponent<Label>()?.Color = Color.White;
            if (heading.Find("img_name_underline")?.GetComponent<Image>() is { } underline)
            {
                underline.Sprite = white_line;
            }
        }
    }

    protected override void OnDisable() => OrientationDetector.OnOrientationChanged -= HandleOnOrientationChanged;

    /// <summary>Centres the row in landscape, where it does not scroll, and starts it at the left in portrait, where it scrolls.</summary>
    public void HandleOnOrientationChanged(ScreenOrientation orientation)
    {
        if (gameIconParent is null)
        {
            return;
        }

        bool portrait;
        if (orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight)
        {
            portrait = false;
        }
        else if (orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown)
        {
            portrait = true;
        }
        else
        {
            return;
        }

        var at = new System.Numerics.Vector2(portrait ? 0 : 0.5f, 0.5f);
        gameIconParent.AnchorMin = at;
        gameIconParent.AnchorMax = at;
        gameIconParent.Pivot = at;
        gameIconParent.AnchoredPosition = System.Numerics.Vector2.Zero;
        gameIconParent.Parent?.GetComponent<ScrollRect>()?.Enabled = portrait;
    }

    /// <summary>A game's icon: it becomes the chosen game and, online, the visit-store question opens.</summary>
    public void OnGameIconClick(string AppName)
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.7f);
        FrameNeighbours.Sounds?.OnButtonTap();
        currentSelectedData = lst_MoreappsData.FirstOrDefault(e => e.appName == AppName) ?? currentSelectedData;
        var online = UserProfile.Instance?.isInternetAvailable(false) == true;
        StackManager.Instance?.SpawnUIScreen(online ? RedirectToStorePopup.ScreenName : ScreenNames.ConnectionLostPopup, false, true);
    }
}

/// <summary>A game's icon on the settings' strip: its button names the game to the strip.</summary>
public sealed class MoreGamesSettingsIcon : Component
{
    /// <summary>The tap on the icon.</summary>
    public void OnGameIconClick() => GameObject.GetComponentInParent<MoreGamesSettings>()?.OnGameIconClick(Name);
}
