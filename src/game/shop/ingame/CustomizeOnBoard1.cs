using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Shop;

/// <summary>
/// The on-board theme picker "CustomizeOnBoard1": two arrows that step the board theme to the previous or the next one at
/// once, for free, over the board itself, and a button to keep the one shown.
/// </summary>
public sealed class CustomizeOnBoard1 : Component
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "CustomizeOnBoard1";

    /// <summary>The id of the last of the ten themes.</summary>
    public const int LastTheme = 9;

    /// <summary>The left arrow.</summary>
    public GameObject? LeftButton;

    /// <summary>The right arrow.</summary>
    public GameObject? RightButton;

    /// <summary>The theme in use when the picker was shown.</summary>
    public int themeidold;

    /// <summary>The picture of the theme in use.</summary>
    public Image? preview;

    /// <summary>Raised after the theme in use changed here.</summary>
    public static event Action? OnThemeChanged
    {
        add => ThemeChanges.Current.OnBoardTheme += value;
        remove => ThemeChanges.Current.OnBoardTheme -= value;
    }

    private static int Current => UserProfile.Instance?.playerThemeId ?? 0;

    /// <summary>The left arrow: the previous theme.</summary>
    public void onArrowLeftBtnPressed() => GuardedPress.Run(this, onArrowLeftBtn, PressFeedback.Close);

    /// <summary>The right arrow: the next theme.</summary>
    public void onArrowRightBtnPressed() => GuardedPress.Run(this, onArrowRightBtn, PressFeedback.Close);

    /// <summary>The use button: keeps the theme shown.</summary>
    public void onUseBtnPressed() => GuardedPress.Run(this, onUseBtn, PressFeedback.Close);

    /// <summary>The close button.</summary>
    public void onCloseBtnPressed() => GuardedPress.Run(this, onUseBtn, PressFeedback.Close);

    /// <summary>
    /// Puts the theme at <paramref name="index"/> in use: the mark comes off every owned theme, the theme becomes the
    /// player's (free) and the one marked, and the change is announced.
    /// </summary>
    public void setThisThemeOn(int index)
    {
        if (index < 0 || index >= CustomiseData.ThemeDataList.Count)
        {
            return;
        }

        foreach (var id in CustomiseChoice.OwnedAndMarked(CustomiseKind.Theme))
        {
            CustomiseChoice.SetStatus(CustomiseKind.Theme, id, false);
        }

        var theme = CustomiseData.ThemeDataList[index].Id;
        CustomiseChoice.Own(CustomiseKind.Theme, theme);
        CustomiseChoice.SetStatus(CustomiseKind.Theme, theme, true);
        CustomiseChoice.Use(CustomiseKind.Theme, theme);
        ShowPreview();
        ThemeChanges.Current.OnBoardTheme?.Invoke();
    }

    protected override void OnEnable()
    {
        themeidold = Current;
        LeftButton?.SetActive(Current != 0);
        RightButton?.SetActive(Current != LastTheme);
        ShowPreview();
    }

    private void onArrowLeftBtn()
    {
        var next = Current - 1;
        if (next < 0)
        {
            return;
        }

        setThisThemeOn(next);
        if (Current == 0)
        {
            LeftButton?.SetActive(false);
        }

        RightButton?.SetActive(true);
    }

    private void onArrowRightBtn()
    {
        var next = Current + 1;
        if (next >= CustomiseData.ThemeDataList.Count)
        {
            return;
        }

        setThisThemeOn(next);
        if (Current == LastTheme)
        {
            RightButton?.SetActive(false);
        }

        LeftButton?.SetActive(true);
    }

    private static void onUseBtn() => StackManager.Instance?.OnBackButtonPressed(true);

    private void ShowPreview()
    {
        if (preview is not null)
        {
            preview.Sprite = ThemeArt.Preview(Current);
        }
    }
}
