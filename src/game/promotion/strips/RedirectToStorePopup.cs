using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>The visit-store question for a promoted game known by its id: the game's banner, and yes or later.</summary>
public sealed class RedirectToStorePopup : Component
{
    /// <summary>The popup's name.</summary>
    public const string ScreenName = "RedirectHouseAdPopup";

    /// <summary>The same popup, opened from the settings.</summary>
    public const string WarningScreenName = "RedirectionWarningScreen";

    /// <summary>The text id of the question.</summary>
    public const string QuestionId = "txtVisitStoreDesc";

    /// <summary>The banner of the game.</summary>
    public Image? bannerImage;

    /// <summary>The question.</summary>
    public Label? txtredirect;

    /// <summary>The game; the opener sets it right after opening.</summary>
    public string? GameId;

    /// <summary>Yes: the game's store page, a moment later; the popup stays.</summary>
    public void OnYesButtonClick()
    {
        InputController.DisableInputForDelay(0.7f);
        FrameNeighbours.Sounds?.OnButtonTap();
        Invoke(OpenClickedBannerURL, 0.3);
    }

    /// <summary>Later: the popup closes a moment later.</summary>
    public void OnLaterButtonClick()
    {
        InputController.DisableInputForDelay(0.7f);
        FrameNeighbours.Sounds?.OnButtonTap();
        Invoke(OnLaterButton, 0.3);
    }

    protected override void OnEnable()
    {
        Invoke(SetBanner, 0.02);
    }

    private void SetBanner()
    {
        var list = SpotAdController.instance?.ParentGameList ?? [];
        var index = list.FindIndex(g => string.Equals(g.GameId?.ToUpperInvariant(), GameId?.ToUpperInvariant(), StringComparison.Ordinal));
        FrameLog.Warn("Index===" + index + "===" + GameId);
        if (index >= 0 && bannerImage is not null)
        {
            var banner = SpotAdController.instance!.LoadSpotAdBanner(list[index].BannerName);
            bannerImage.Sprite = banner ?? PromotionArt.Showcase;
        }
        else if (!string.IsNullOrEmpty(GameId) && bannerImage is not null)
        {
            // The popup's own picture, in place of a game the settings' strip may have left on it.
            bannerImage.Sprite = PromotionArt.Showcase;
        }
    }

    private void OpenClickedBannerURL() => SpotAdController.instance?.RedirectToStore(GameId);

    private static void OnLaterButton() => StackManager.Instance?.OnBackButtonPressed(true);
}
