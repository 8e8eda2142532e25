using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Shop;

/// <summary>
/// The popup "PurchaseSuccessfulPopup" that confirms an unlocked board theme or dice skin. Its opener sets the message by
/// number; the message follows the player's language while the popup is open, and its one button closes it.
/// </summary>
public sealed class PurchaseSuccessfulPopup : Component, IClosePermission
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "PurchaseSuccessfulPopup";

    /// <summary>The message of a board theme.</summary>
    public const int ThemeMessage = 1;

    /// <summary>The message of a dice skin.</summary>
    public const int DiceMessage = 4;

    /// <summary>The message of a reward, for any number without a message of its own.</summary>
    public const int RewardMessage = -1;

    /// <summary>The language whose header sits lower.</summary>
    private const string LoweredHeaderLanguage = "ZHsi";

    /// <summary>The message.</summary>
    public Label? descriptionText;

    /// <summary>The title, when the template has one that is placed by the popup.</summary>
    public Label? HeaderText;

    /// <summary>The message number shown.</summary>
    public int MainID = ThemeMessage;

    /// <summary>The text id of message <paramref name="number"/>.</summary>
    public static string TextIdOf(int number) => number switch
    {
        0 => TextIds.PurchaseShape,
        1 => TextIds.PurchaseTheme,
        2 or 4 => TextIds.PurchaseBlock,
        3 => TextIds.PurchaseAvatar,
        _ => TextIds.EnjoyReward,
    };

    /// <summary>Shows message <paramref name="id"/> in the current language.</summary>
    public void SetMsg(int id)
    {
        MainID = id;
        if (descriptionText is null)
        {
            return;
        }

        descriptionText.Value = LocalizationExtention.GetTextFromID(TextIdOf(id));
        LocalizationExtention.stringconversion(descriptionText, true);
    }

    /// <summary>The button: closes the popup.</summary>
    public void OnGreatButtonPressed() => GuardedPress.Run(this, OnGreatButton);

    bool IClosePermission.MayClose() => true;

    protected override void OnEnable()
    {
        LocaleManager.OnLocaleChangedEvent += OnLocaleChanged;
        PlaceHeader();
    }

    protected override void OnDisable() => LocaleManager.OnLocaleChangedEvent -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale)
    {
        PlaceHeader();
        SetMsg(MainID);
    }

    private void PlaceHeader()
    {
        if (HeaderText is not null)
        {
            var lowered = LocaleManager.Existing?.currentLocale?.languageLocale == LoweredHeaderLanguage;
            HeaderText.Transform.AnchoredPosition = new Vector2(3, lowered ? -12 : -2);
        }
    }

    private static void OnGreatButton() => StackManager.Instance?.OnBackButtonPressed(true);
}
