using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Frame;

namespace Tessarine.Shop;

/// <summary>
/// The in-game theme picker "CustomizeShopInGame": the board themes one card at a time, with buttons to the next and the
/// previous theme (or, in list mode, as a scrolling list). It selects, sells for coins and unlocks by a video as the
/// customise shop does, announces each change at once, and shows the results of purchases made under "customise_shop".
/// </summary>
public sealed class CustomizeShopInGame : ThemeListPicker
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "CustomizeShopInGame";

    /// <summary>How far apart the carousel's cards stand.</summary>
    public const float CarouselStep = 490;

    /// <summary>The theme lists of the layouts; entry 0 holds "Scroll View" and its "Viewport".</summary>
    public RectTransform?[] ContentObjects_Portrait = new RectTransform?[3];

    /// <summary>The same of the second layout.</summary>
    public RectTransform?[] ContentObjects_Landscape = new RectTransform?[3];

    /// <summary>Set in the template: one card at a time with the next and previous buttons, instead of a scrolling list.</summary>
    public bool SeparateList;

    /// <summary>The carousel's position, a list index.</summary>
    public int CurrentIndexThemeID;

    /// <summary>The carousel's next button.</summary>
    public GameObject? nextThemeButton;

    /// <summary>The carousel's previous button.</summary>
    public GameObject? PreThemeButton;

    /// <summary>The theme in use when the picker was shown.</summary>
    public int themeidold;

    /// <summary>Raised after the theme in use changed here.</summary>
    public static event Action? OnThemeChanged
    {
        add => ThemeChanges.Current.InGameTheme += value;
        remove => ThemeChanges.Current.InGameTheme -= value;
    }

    /// <inheritdoc />
    protected override int VideoMessage => PurchaseSuccessfulPopup.ThemeMessage;

    /// <inheritdoc />
    protected override bool LogsEveryVideo => true;

    /// <summary>The next button.</summary>
    public void onNextPressedPressed(GameObject? unused) => GuardedPress.Run(this, onNextPressedBtn);

    /// <summary>The previous button.</summary>
    public void onPrePressedPressed(GameObject? unused) => GuardedPress.Run(this, onPrePressedBtn);

    /// <summary>The next button, as the template binds it.</summary>
    public void onNextPressedPressed() => onNextPressedPressed(null);

    /// <summary>The previous button, as the template binds it.</summary>
    public void onPrePressedPressed() => onPrePressedPressed(null);

    /// <summary>The remove-ads button: the sound of a tap.</summary>
    public void onRemoveAdBtnPressed() => GuardedPress.Run(this, static () => { });

    /// <summary>A purchase result under "customise_shop".</summary>
    public void HandleOnPurchaseComplete(PurchasedProduct product, string screenKey, bool success) =>
        PurchaseResult.Show(product, screenKey, success, CustomizeShopPopup.PurchaseScreenKey);

    /// <inheritdoc />
    protected override void Announce() => ThemeChanges.Current.InGameTheme?.Invoke();

    protected override void OnEnable()
    {
        themeidold = UserProfile.Instance?.playerThemeId ?? 0;
        GameServices.Current.Preferences.SetInt(HelpTipKeys.CustomizeHelpTip, 1);
        if (DataContext.Of(World).Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete += HandleOnPurchaseComplete;
        }

        base.OnEnable();
        if (SeparateList)
        {
            MoveToCurrent();
        }
        else
        {
            StartRoutine(EnableScrolling());
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (DataContext.Of(World).Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete -= HandleOnPurchaseComplete;
        }
    }

    private void onNextPressedBtn()
    {
        if (CurrentIndexThemeID < totalThemeCount - 1)
        {
            CurrentIndexThemeID++;
        }

        MoveToCurrent();
    }

    private void onPrePressedBtn()
    {
        if (CurrentIndexThemeID > 0)
        {
            CurrentIndexThemeID--;
        }

        MoveToCurrent();
    }

    // Both buttons show, but the previous one at the first card and the next one at the last; the list slides to the card.
    private void MoveToCurrent()
    {
        nextThemeButton?.SetActive(true);
        PreThemeButton?.SetActive(true);
        if (CurrentIndexThemeID == 0)
        {
            PreThemeButton?.SetActive(false);
        }
        else if (CurrentIndexThemeID == totalThemeCount - 1)
        {
            nextThemeButton?.SetActive(false);
        }

        if (ContentObjects_Portrait[0]?.Find(CustomizeShopPopup.ViewportPath) is { } list)
        {
            // Right to left, the cards run from the right edge and the row slides the other way.
            var rightToLeft = Frame.Localisation.ArabicLanguageController.IsRightToLeftNow;
            var edge = new System.Numerics.Vector2(rightToLeft ? 1 : 0, 0.5f);
            if (list.AnchorMin != edge)
            {
                list.AnchorMin = edge;
                list.AnchorMax = edge;
                list.Pivot = edge;
                list.AnchoredPosition = new System.Numerics.Vector2(0, list.AnchoredPosition.Y);
            }

            list.AnchorPosX(CurrentIndexThemeID * CarouselStep * (rightToLeft ? 1 : -1), 0.2);
        }
    }

    private IEnumerator<Wait> EnableScrolling()
    {
        yield return Wait.ForSeconds(1);
        foreach (var template in new[] { themeItem, themeItem_LandScape })
        {
            if (ScrollOf(template?.Parent) is { } scroll)
            {
                scroll.Enabled = true;
            }
        }
    }
}
