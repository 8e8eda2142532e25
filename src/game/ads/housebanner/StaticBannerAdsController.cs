using System.Numerics;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Ads;

/// <summary>
/// The house-ad banner of a store edition of the game: one of the maker's other games as a square, vertical or horizontal
/// picture with a play button, turning to the next game every few seconds with a cross-fade, and a remove-ads button.
/// Nothing in this game asks it to show; a scene that carries it only prepares its list and its labels.
/// </summary>
public sealed partial class StaticBannerAdsController : Component
{
    private sealed class Shared
    {
        public StaticBannerAdsController? Instance;
        public Action<MyVerticalAlignment, MyHorizontalAlignment, BannerAdType, Vector2, Vector2>? BannerPositionChange;
        public Action<BannerAdDetails, BannerAdType>? ButtonPositionChange;
    }

    /// <summary>The preference that flips at every start of the banner; nothing reads it.</summary>
    public const string IsShowSquareAdsKey = "isShowSquareAds";

    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>The banner of the scene, or null.</summary>
    public static StaticBannerAdsController? Instance => S.Instance.OrNone();

    /// <summary>Raised once for each request that shows: vertical and horizontal alignment, shape, position and scale.</summary>
    public static event Action<MyVerticalAlignment, MyHorizontalAlignment, BannerAdType, Vector2, Vector2>? OnBannerPositionChange
    {
        add => S.BannerPositionChange += value;
        remove => S.BannerPositionChange -= value;
    }

    /// <summary>Raised when a game's picture is put up, so that the play button takes that game's look and place.</summary>
    public static event Action<BannerAdDetails, BannerAdType>? OnButtonPositionChange
    {
        add => S.ButtonPositionChange += value;
        remove => S.ButtonPositionChange -= value;
    }

    /// <summary>Seconds between two games; 0 or less keeps the first.</summary>
    public float RefreshInterval { get; set; } = 4;

    /// <summary>Whether every show request moves on to the next game.</summary>
    public bool IsRefreshOnLoad { get; set; }

    /// <summary>The promoted games.</summary>
    public List<BannerAdDetails> _lstBannerAdsData { get; set; } = [];

    /// <summary>The game on screen.</summary>
    public BannerAdDetails currentDisplayedBannerAd { get; private set; } = new();

    /// <summary>The game chosen for the next change.</summary>
    public BannerAdDetails? newAds { get; private set; }

    /// <summary>The rotation's cursor into the list.</summary>
    public int currentIndex { get; private set; }

    /// <summary>The shape on screen.</summary>
    public BannerAdType currentAdType { get; private set; }

    /// <summary>The picture on screen.</summary>
    public Sprite? currentAdSprite { get; private set; }

    /// <summary>Whether the banner is showing.</summary>
    public bool isCurrentlyShowAds { get; private set; }

    /// <summary>Whether the next change is the first of a show request.</summary>
    public bool isFromShowAds { get; private set; }

    /// <summary>The banner picture.</summary>
    public Image? BannerAdsObject { get; set; }

    /// <summary>The picture over it that fades in the next game.</summary>
    public Image? BannerAdsObjectDummy { get; set; }

    /// <summary>The panel that holds both pictures and the remove-ads button.</summary>
    public GameObject? AdViewPanel { get; set; }

    /// <summary>The play button.</summary>
    public GameObject? btnPlay { get; set; }

    /// <summary>The shape of the last request.</summary>
    public BannerAdType LastBAT { get; private set; } = BannerAdType.VerticalBanner;

    /// <summary>The vertical alignment of the last request.</summary>
    public MyVerticalAlignment LastVA { get; private set; } = MyVerticalAlignment.BOTTOM;

    /// <summary>The horizontal alignment of the last request.</summary>
    public MyHorizontalAlignment LastHA { get; private set; } = MyHorizontalAlignment.RIGHT;

    /// <summary>The position of the last request.</summary>
    public Vector2 LastPos { get; private set; }

    /// <summary>The scale of the last request.</summary>
    public Vector2 LastScale { get; private set; } = Vector2.One;

    /// <summary>The panel's scale for the current request.</summary>
    public Vector2 curruntbannerscale { get; private set; } = Vector2.One;

    /// <summary>The screen shape last fitted to.</summary>
    public float oldAspect { get; private set; } = 1;

    /// <summary>The last screen-change notice's screen.</summary>
    public string localScreenName { get; private set; } = string.Empty;

    /// <summary>Whether the last screen-change notice opened its screen.</summary>
    public bool localIsSpawn { get; private set; } = true;

    protected override void Awake() => S.Instance = this;

    protected override void OnEnable()
    {
        _lstBannerAdsData = StaticBannerRules.Rotation(_lstBannerAdsData);
        LocaleManager.OnLocaleChangedEvent += OnLocaleChanged;
        var prefs = GameServices.Current.Preferences;
        prefs.SetInt(IsShowSquareAdsKey, prefs.GetInt(IsShowSquareAdsKey) != 0 ? 0 : 1);
    }

    protected override void OnDisable()
    {
        DisableBannerAd();
        LocaleManager.OnLocaleChangedEvent -= OnLocaleChanged;
    }

    /// <summary>Shows the banner in <paramref name="type"/> at <paramref name="position"/> from the aligned edge, scaled by <paramref name="scale"/>.</summary>
    public void ShowAds(BannerAdType type, MyVerticalAlignment v, MyHorizontalAlignment h, Vector2 position, Vector2 scale)
    {
        var same = type == LastBAT && v == LastVA && h == LastHA && Vector2.DistanceSquared(position, LastPos) < 1e-10f && scale == LastScale;
        if (!same)
        {
            DisableBannerAd();
        }

        (LastBAT, LastVA, LastHA, LastPos, LastScale) = (type, v, h, position, scale);
        if (GameServices.Current.Preferences.GetInt(UserProfile.RemoveAdsStatusKey) == 1 || (isCurrentlyShowAds && currentAdType == type))
        {
            return;
        }

        curruntbannerscale = scale;
        OnLocaleChanged(null);
        if (IsRefreshOnLoad || newAds is null)
        {
            newAds = SelectGameFromList(type);
        }

        CancelInvoke(ChangeBannerAd);
        if (newAds is not null)
        {
            currentAdType = type;
            isCurrentlyShowAds = true;
            isFromShowAds = true;
            ChangeBannerAd();
            RaiseEach(S.BannerPositionChange, l => l(v, h, currentAdType, position, scale));
        }
        else
        {
            DisableBannerAd();
        }

        ForcefullyCheckRatio();
    }

    /// <summary>Hides the banner and stops the rotation.</summary>
    public void DisableBannerAd()
    {
        CancelInvoke(ChangeBannerAd);
        FrameLog.Info("HIDE ADS");
        isCurrentlyShowAds = false;
        AdViewPanel.OrNone()?.SetActive(false);
    }

    /// <summary>The next game of the rotation that has a picture for <paramref name="type"/>, else the last one tried; none from an empty list.</summary>
    public BannerAdDetails? SelectGameFromList(BannerAdType type)
    {
        newAds = null;
        (newAds, currentIndex) = StaticBannerRules.Next(_lstBannerAdsData, currentIndex, type);
        return newAds;
    }

    /// <summary>Puts up the next game's picture: at once on a show request, else with a cross-fade; then schedules the next change.</summary>
    public void ChangeBannerAd()
    {
        var first = isFromShowAds && newAds is not null;
        if (!first && SelectGameFromList(currentAdType) is null)
        {
            DisableBannerAd();
            return;
        }

        var game = newAds!;
        AdViewPanel.OrNone()?.SetActive(true);
        currentAdSprite = game.PictureFor(currentAdType);
        if (BannerAdsObjectDummy.OrNone() is { } overlay)
        {
            overlay.Color = overlay.Color.WithAlpha(0);
        }

        if (first)
        {
            if (BannerAdsObject.OrNone() is { } picture)
            {
                picture.Sprite = currentAdSprite;
                picture.SetNativeSize();
            }

            if (S.ButtonPositionChange is null)
            {
                FrameLog.Warn("OnButtonPositionChange is Null");
            }
            else
            {
                RaiseEach(S.ButtonPositionChange, l => l(game, currentAdType));
            }
        }
        else
        {
            CrossFade(game);
        }

        isFromShowAds = false;
        FitPanel();
        currentDisplayedBannerAd = game;
        if (RefreshInterval > 0)
        {
            Invoke(ChangeBannerAd, RefreshInterval);
        }
    }

    /// <summary>Fits the panel to the screen's shape: a squarish screen shrinks it, a long one keeps the requested scale.</summary>
    public void ForcefullyCheckRatio()
    {
        if (AdViewPanel.OrNone() is not { } panel)
        {
            return;
        }

        var window = GameServices.Current.Window;
        panel.Transform.LocalScale = StaticBannerRules.PanelScale(window.PixelWidth, window.PixelHeight, curruntbannerscale);
    }

    /// <summary>Fits the panel again when the screen's shape has changed.</summary>
    public void OnScreenSizeChanged()
    {
        var window = GameServices.Current.Window;
        var aspect = window.PixelWidth / (float)Math.Max(1, window.PixelHeight);
        if (aspect != oldAspect)
        {
            ForcefullyCheckRatio();
            oldAspect = aspect;
        }
    }

    /// <summary>Sets the play and remove-ads labels for the current language.</summary>
    public void OnLocaleChanged(Locale? locale)
    {
        var (play, removeAds) = StaticBannerRules.LabelsFor(LocaleManager.Existing?.currentLocale?.languageLocale);
        foreach (var text in PlayLabels())
        {
            text.Value = play;
        }

        if (AdViewPanel.OrNone()?.Transform.Find("btnRemoveAds/Text")?.GameObject.GetComponent<Label>() is { } remove)
        {
            remove.Value = removeAds;
        }
    }

    /// <summary>Does nothing: the rotation's own cross-fade is the refresh.</summary>
    public void PerformAdRefreshAnimation()
    {
    }

    private IEnumerable<Label> PlayLabels()
    {
        if (btnPlay.OrNone() is not { } button)
        {
            yield break;
        }

        foreach (var name in new[] { "Text", "TextShadow" })
        {
            if (button.Transform.Find(name)?.GameObject.GetComponent<Label>() is { } label)
            {
                yield return label;
            }
        }
    }

    private void CrossFade(BannerAdDetails game)
    {
        if (BannerAdsObjectDummy.OrNone() is not { } overlay)
        {
            return;
        }

        overlay.Sprite = currentAdSprite;
        overlay.SetNativeSize();
        if (btnPlay.OrNone() is { } button)
        {
            button.Transform.Scale(0, 0.3).OnComplete(() => RaiseEach(S.ButtonPositionChange, l => l(game, currentAdType)));
        }

        overlay.Fade(1, 0.6).OnComplete(() =>
        {
            if (BannerAdsObject.OrNone() is { } picture)
            {
                picture.Sprite = overlay.Sprite;
            }

            overlay.Color = overlay.Color.WithAlpha(0);
            if (btnPlay.OrNone() is { } shown)
            {
                shown.Transform.Scale(1, 0.4).SetEase(EaseType.OutBack).SetDelay(0.3);
            }

            BannerAdsObject.OrNone()?.SetNativeSize();
        });
    }

    // Each listener runs on its own, so that one that fails does not keep the others from their turn.
    private static void RaiseEach<T>(T? handler, Action<T> call)
        where T : Delegate
    {
        if (handler is null)
        {
            return;
        }

        foreach (var listener in handler.GetInvocationList())
        {
            World.Current.Errors.Run(() => call((T)listener));
        }
    }

    // The panel frames the picture, with a band above it for the remove-ads button.
    private void FitPanel()
    {
        if (AdViewPanel.OrNone() is { } panel && BannerAdsObject.OrNone() is { } picture)
        {
            panel.Transform.SizeDelta = picture.Transform.SizeDelta + new Vector2(0, 25);
        }
    }
}
