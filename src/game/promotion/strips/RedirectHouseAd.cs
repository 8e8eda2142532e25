using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>The visit-store question for the game chosen on the settings' strip: its banner, and yes or later.</summary>
public sealed class RedirectHouseAd : Component
{
    /// <summary>The fixed campaign code of the settings' store links.</summary>
    public const string CampaignCode = "VORNEX";

    /// <summary>The banner of the game.</summary>
    public Image? bannerImage;

    protected override void OnEnable()
    {
        if (bannerImage is not null && MoreGamesSettings.Instance?.currentSelectedData?.Banner is { } banner)
        {
            bannerImage.Sprite = banner;
        }
    }

    /// <summary>Yes: the popup closes and the chosen game's store page opens, a moment later.</summary>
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

    private void OpenClickedBannerURL()
    {
        if (MoreGamesSettings.Instance?.currentSelectedData is not { } chosen)
        {
            return;
        }

        StackManager.Instance?.OnBackButtonPressed(true);
        if (StoreLink.For(chosen.googleUrl, CampaignCode) is { } url)
        {
            GameServices.Current.Links.Open(url);
        }
    }

    private static void OnLaterButton() => StackManager.Instance?.OnBackButtonPressed(true);
}
