using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>
/// The more-games screens with previous and next arrows beside their landscape pages: the arrows turn the pages, grey out
/// at either end and hide with a single page, and a swipe turns a page past a fixed sideways distance.
/// </summary>
public abstract class MoreGamesArrowScreen : MoreGamesScreen
{
    /// <summary>The arrow holders of the Parent and the Child tab, each with the buttons "Next" and "Previous".</summary>
    public GameObject? NavigationParent, Navigation_child;

    /// <summary>The arrow of a move that can be made, and of one that cannot.</summary>
    public Sprite? Navigation_EnableImage, Navigation_DisableImage;

    protected override bool FixedSwipeThreshold => true;

    /// <summary>The next-page arrow.</summary>
    public void OnRightSwapClick()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        FrameNeighbours.Sounds?.PlayButtonCloseSound();
        Invoke(RightSideClickHelper, 0.3);
    }

    /// <summary>The previous-page arrow.</summary>
    public void OnLeftSwapClick()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        FrameNeighbours.Sounds?.PlayButtonCloseSound();
        Invoke(LeftSideClickHelper, 0.3);
    }

    /// <summary>Greys the next arrow out on the shown tab's last landscape page.</summary>
    public void NavigationNextImageSet()
    {
        if (CurrentOrientation == "Portrait")
        {
            return;
        }

        var tab = MoreGamesTabs.Of(SelectedSectionName);
        Arrow(tab, "Next", CurrentPage(tab, portrait: false) + 1 < PageCount(tab, portrait: false));
    }

    /// <summary>Greys the previous arrow out on the shown tab's first landscape page.</summary>
    public void NavigationPreviousImageSet()
    {
        if (CurrentOrientation == "Portrait")
        {
            return;
        }

        var tab = MoreGamesTabs.Of(SelectedSectionName);
        Arrow(tab, "Previous", CurrentPage(tab, portrait: false) - 1 >= 0);
    }

    protected override void OrientationAtEnable(ScreenOrientation orientation)
    {
        if (orientation == ScreenOrientation.LandscapeLeft)
        {
            OnTurningToLandscape();
            Landscape();
        }
        else
        {
            OnOrienatatinoChange(orientation);
        }
    }

    protected override void OnTabSelected() => SetArrows();

    protected override void OnLandscapePageMoved(bool byCarousel) => SetArrows();

    /// <summary>The arrow holder of <paramref name="tab"/>.</summary>
    protected GameObject? Holder(string tab) => MoreGamesTabs.Of(tab) == MoreGamesTabs.Parent ? NavigationParent : Navigation_child;

    /// <summary>Both arrows' pictures, next first.</summary>
    protected void SetArrows()
    {
        NavigationNextImageSet();
        NavigationPreviousImageSet();
    }

    private void RightSideClickHelper() => RightSwip();

    private void LeftSideClickHelper() => LeftSwipe();

    private void Arrow(string tab, string which, bool canMove)
    {
        if (Holder(tab)?.Transform.Find(which + "/Image")?.GetComponent<Image>() is { } image)
        {
            image.Sprite = canMove ? Navigation_EnableImage : Navigation_DisableImage;
        }
    }
}
