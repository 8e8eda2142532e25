using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>A banner that shows the next of eight of the publisher's games each time it appears, and leads to that game's store page on a tap.</summary>
public sealed class HandleHouseAds : Component
{
    /// <summary>The eight games the banner shows in turn: the package id of each and its picture.</summary>
    public List<(string Package, Sprite? Picture)> DisplayTable = [];

    /// <summary>The campaign code of each of the publisher's apps.</summary>
    public IReadOnlyList<(string Package, string Code)> CodeTable = MoreAppsCatalogue.CampaignCodes;

    /// <summary>Not read.</summary>
    public string Refralsuffix = MoreAppsCatalogue.DefaultCode;

    /// <summary>The row of the display table to show next, from 1 to 8.</summary>
    public int selectedAd = 1;

    /// <summary>The package id of the game shown now.</summary>
    public string? url;

    protected override void OnEnable()
    {
        if (selectedAd is < 1 or > 8 || selectedAd > DisplayTable.Count)
        {
            return;
        }

        var (package, picture) = DisplayTable[selectedAd - 1];
        url = package;
        if (GetComponent<Image>() is { } image && picture is not null)
        {
            image.Sprite = picture;
        }

        selectedAd = selectedAd == 8 ? 1 : selectedAd + 1;
    }

    /// <summary>The tap: the shown game's store page, a moment later.</summary>
    public void HouseAdClicked()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        FrameNeighbours.Sounds?.OnButtonTap();
        Invoke(OnHouseAdsClicked, Constants.MethodInvokeDelay);
    }

    /// <summary>Opens the store page of the game shown now.</summary>
    public void OnHouseAdsClicked() => OpenClickedBannerURL(url);

    /// <summary>Opens the store page of <paramref name="packageId"/> with this app's campaign code.</summary>
    public void OpenClickedBannerURL(string? packageId)
    {
        if (packageId is null)
        {
            return;
        }

        var code = MoreAppsCatalogue.CodeFor(DataContext.Of(World).PackageName, CodeTable);
        if (StoreLink.For(packageId, code) is { } link)
        {
            GameServices.Current.Links.Open(link);
        }
    }

    /// <summary>The first eight built-in games with their banners.</summary>
    public static List<(string Package, Sprite? Picture)> BuiltInTable() =>
        [.. BuiltInGames.Games.Take(8).Select((g, i) => (g.Package, (Sprite?)PromotionArt.GameBanner(i)))];
}
