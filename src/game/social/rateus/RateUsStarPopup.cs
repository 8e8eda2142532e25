using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>
/// The five-star rate popup: the player slides across five stars. Releasing on five offers the rate button; releasing on fewer
/// thanks the player and closes the popup two seconds later, unless the stars move again. Any star given ends the flow.
/// </summary>
public sealed class RateUsStarPopup : Component
{
    private const float ThanksSeconds = 2;
    private const int MaxStars = 5;

    /// <summary>The last star count taken.</summary>
    public int previousValue;

    /// <summary>The count at the last release; 1 once five stars were released on.</summary>
    public int onPointerUpUpdateValue;

    /// <summary>Whether the slider has been released at least once.</summary>
    public bool isTouch;

    /// <summary>Whether the player gave any star.</summary>
    public bool isLikedGame;

    /// <summary>Whether the player pressed rate.</summary>
    public bool isRatePressed;

    /// <summary>The stars' slider.</summary>
    public Slider slider = null!;

    /// <summary>The holder whose first five children are the star images.</summary>
    public GameObject starHolder = null!;

    /// <summary>The rate button.</summary>
    public KitButton rateButton = null!;

    /// <summary>The thanks shown after a release on fewer than five stars.</summary>
    public GameObject thankYouText = null!;

    /// <summary>The hint under the fifth star.</summary>
    public GameObject textGood = null!;

    /// <summary>The hint under the first star.</summary>
    public GameObject textBad = null!;

    /// <summary>Builds the popup.</summary>
    public static GameObject Template()
    {
        var (root, panel) = SocialPopup.Window(RateUs_Manage.RateUsStarPopupScreen, "Rate Us", new Vector2(576, 500));
        var popup = root.AddComponent<RateUsStarPopup>();
        SocialPopup.Localise(panel.Title, TextIds.RateUs);
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        var column = Widgets.Column(panel.Content, "Column");
        var message = Widgets.Body(column.GameObject, "Message", "How many stars would you give Tessarine? Slide across the stars.");
        SocialPopup.Localise(message, TextIds.RateStarsDesc);

        var area = new GameObject("Stars", column.GameObject);
        area.AddComponent<LayoutElement>().PreferredHeight = Spacing.Button;
        var stars = new GameObject("StarHolder", area);
        stars.Transform.Stretch();
        var line = stars.AddComponent<HorizontalLayoutGroup>();
        line.ChildAlignment = TextAnchor.MiddleCenter;
        line.ControlChildWidth = true;
        line.ChildForceExpandWidth = true;
        for (var i = 0; i < MaxStars; i++)
        {
            Widgets.Icon(stars, IconKind.Star, 72, Palette.Muted, "Star" + (i + 1));
        }

        // The slider lies over the stars and takes their touches; it draws nothing itself. It is shifted left by half a star,
        // so that the middle of star n is the value n and a touch anywhere on a star gives that star.
        var track = new GameObject("Slider", area);
        track.Transform.Stretch();
        track.Transform.AnchorMin = new Vector2(-0.5f / MaxStars, 0);
        track.Transform.AnchorMax = new Vector2(1 - (0.5f / MaxStars), 1);
        track.AddComponent<Image>().Color = Color.Clear;
        var slider = track.AddComponent<Slider>();
        slider.MinValue = 0;
        slider.MaxValue = MaxStars;
        slider.WholeNumbers = true;
        track.AddComponent<SliderRelease>().Init(popup);

        var hints = new GameObject("Hints", column.GameObject);
        hints.AddComponent<LayoutElement>().PreferredHeight = 36;
        var bad = Widgets.Label(hints, "TextBad", "Not great", Typography.Small, Palette.InkSoft, TextAnchor.MiddleLeft);
        var good = Widgets.Label(hints, "TextGood", "Love it!", Typography.Small, Palette.InkSoft, TextAnchor.MiddleRight);

        var thanks = Widgets.Body(column.GameObject, "ThankYouText", "Thank you for your rating!");
        var rate = Widgets.Button(column.GameObject, "RateButton", ButtonStyle.Primary, "Rate in the store", IconKind.Star, popup.OnRateButtonPressed);
        SocialPopup.Localise(bad, TextIds.RateNotGreat);
        SocialPopup.Localise(good, TextIds.RateLoveIt);
        SocialPopup.Localise(thanks, TextIds.RateThanks);
        SocialPopup.Localise(rate.Label, TextIds.RateInStore);

        popup.slider = slider;
        popup.starHolder = stars;
        popup.rateButton = rate;
        popup.thankYouText = thanks.GameObject;
        popup.textGood = good.GameObject;
        popup.textBad = bad.GameObject;
        return root;
    }

    protected override void OnEnable()
    {
        thankYouText.SetActive(false);
        SetRateButton(shown: true, ready: false);

        // The hints are written for English; other languages go without them.
        var english = (LocaleManager.Existing?.currentLocale?.languageLocale ?? "EN") == "EN";
        textGood.SetActive(english);
        textBad.SetActive(english);
        slider.OnValueChanged.AddListener(OnValueChanged);
    }

    protected override void OnDisable()
    {
        slider.OnValueChanged.RemoveListener(OnValueChanged);
        isLikedGame = previousValue != 0;
        if (previousValue == 0)
        {
            var preferences = GameServices.Current.Preferences;
            preferences.SetInt(ReviewKeys.PressedNoThanks, preferences.GetInt(ReviewKeys.PressedNoThanks) + 1);
        }

        if (RateUs_Manage.Existing is { } flow)
        {
            flow.isRateUsScreen = false;
            flow.OnRateUsResult(isLikedGame);
        }
    }

    /// <summary>The stars moved: a pending close is called off, and the new count is taken unless it falls back below the last release.</summary>
    public void OnValueChanged(float value)
    {
        CancelInvoke(Close);
        if (value > previousValue || value >= onPointerUpUpdateValue || !isTouch)
        {
            previousValue = (int)value;
            for (var i = 0; i < MaxStars; i++)
            {
                if (starHolder.GetChild(i).GetComponent<Image>() is { } star)
                {
                    star.Color = value > i ? Palette.Coin : Palette.Muted;
                }
            }
        }
    }

    /// <summary>The slider was let go.</summary>
    public void TouchUP()
    {
        isTouch = true;
        onPointerUpUpdateValue = previousValue;
        if (previousValue < MaxStars)
        {
            SetRateButton(shown: false, ready: false);
            thankYouText.SetActive(true);
            Invoke(Close, ThanksSeconds);
            return;
        }

        onPointerUpUpdateValue = 1;
        SetRateButton(shown: true, ready: true);
        thankYouText.SetActive(false);
    }

    /// <summary>Rate: guarded, then <see cref="OnRate"/>.</summary>
    public void OnRateButtonPressed() => GuardedPress.Run(this, OnRate);

    /// <summary>Close: guarded with the close sound, then closed.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, Close, PressFeedback.Close);

    /// <summary>Opens the store's page and closes the popup.</summary>
    public void OnRate()
    {
        isLikedGame = true;
        isRatePressed = true;
        if (UserProfile.Instance is { } profile)
        {
            profile.RateUsCountOnLevelComplete = 0;
            profile.OnRateus();
        }

        Close();
    }

    private void SetRateButton(bool shown, bool ready)
    {
        rateButton.GameObject.SetActive(shown);
        // The kit's grey already says that the button waits for the stars; fading it as well would leave its words unreadable.
        rateButton.Interactable = ready;
    }

    private void Close() => StackManager.Instance?.OnBackButtonPressed(true);
}
