/*
 * Moves a strip of pages sideways inside its viewport and keeps the stored page number in step
 * with it. A timed routine per tab and a swipe both end in the same way: a tween slides the strip
 * to minus page times page width, and only its completion stores the new page, refreshes the page
 * selection and starts the next carousel wait. Page numbers are kept apart by tab and orientation,
 * so a turn of the device calls for the realigning methods, which put the strips back on their
 * stored pages and restart both carousels. Closing the screen and opening a store page are handled
 * here too.
 */
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Frame;

namespace Tessarine.Promotion;

// The carousel, the swipes, the realignment after a turn of the device, and the close button.
public abstract partial class MoreGamesScreen
{
    /// <summary>How far a swipe must go, in canvas units, to turn a page.</summary>
    public const float SwipeThreshold = 15;

    /// <summary>How far sideways a swipe must go, unscaled, on the screens with a fixed threshold.</summary>
    public const float FixedSwipeDistance = 75;

    /// <summary>
    /// Any orientation text other than exactly "Portrait" counts as landscape.
    /// </summary>
    private bool Portrait => CurrentOrientation == "Portrait";

    private PageGeometry Pages(bool portrait) => portrait ? PortraitPages : LandscapePages;

    /// <summary>Starts <paramref name="tab"/>'s carousel.</summary>
    protected void StartCarousel(string tab)
    {
        if (MoreGamesTabs.Of(tab) == MoreGamesTabs.Parent)
        {
            // The second argument is the key StopCarousel later stops the routine by, so the two
            // methods must pair tab and key alike.
            StartRoutine(SwipAnimation(MoreGamesTabs.Parent), MoreGamesTabs.SwipAnimationParent);
        }
        else
        {
            StartRoutine(SwipAnimation(MoreGamesTabs.Child), MoreGamesTabs.SwipAnimationChild);
        }
    }

    private void StopCarousel(string tab) =>
        StopRoutine(MoreGamesTabs.Of(tab) == MoreGamesTabs.Parent ? MoreGamesTabs.SwipAnimationParent : MoreGamesTabs.SwipAnimationChild);

    private void RestartCarousel(string tab)
    {
        // Stopping first keeps a tab from having two waits pending, which would turn its pages
        // twice as often.
        StopCarousel(tab);
        StartCarousel(tab);
    }

    private IEnumerator<Wait> SwipAnimation(string tab)
    {
        yield return Wait.ForSeconds(SwipAnimationSpeed);
        // Read after the wait, so a device turned meanwhile slides the strip of its new
        // orientation.
        var portrait = Portrait;
        var count = PageCount(tab, portrait);
        var page = CurrentPage(tab, portrait);
        // Past the last page the carousel wraps through -1: with 3 pages and page 2 showing, page
        // becomes -1, the strip slides to offset 0, and the completion stores -1 + 1 = 0.
        if (page + 1 >= count)
        {
            page = -1;
            SetCurrentPage(tab, portrait, page);
        }

        // With no pages or no strip nothing slides, and as only the completion starts the next
        // wait, the carousel rests until it is started again.
        if (page + 1 < count && Strip(tab, portrait) is { } strip)
        {
            strip.AnchorPosX(-((page + 1) * Pages(portrait).PageWidth), portrait ? 0.4 : 0.3).OnComplete(() =>
            {
                SetCurrentPage(tab, portrait, CurrentPage(tab, portrait) + 1);
                PageSelection(tab);
                StartCarousel(tab);
                if (!portrait)
                {
                    OnLandscapePageMoved(byCarousel: true);
                }
            });
        }
    }

    private void SwipeStart(Vector2 start) => startPos = start;

    private void SwipeEnd(Vector2 start, Vector2 end)
    {
        _ = start;
        var tab = MoreGamesTabs.Of(SelectedSectionName);
        // The strip's parent is the visible area: a swipe counts only if that area is active and
        // the swipe ends inside it.
        if (Strip(tab, Portrait)?.Parent is not { } area || !area.GameObject.ActiveInHierarchy || !area.ContainsCanvasPoint(end))
        {
            return;
        }

        var dx = end.X - startPos.X;
        // Here only sideways travel counts, and exactly 75 either way turns nothing. Moving right
        // leads to the previous page, left to the next.
        if (FixedSwipeThreshold)
        {
            if (dx > FixedSwipeDistance)
            {
                LeftSwipe();
            }
            else if (dx < -FixedSwipeDistance)
            {
                RightSwip();
            }

            return;
        }

        // The distance is taken in any direction, and the sign of dx then picks the page: 1 right
        // and 20 up is about 20.02, so it turns back a page, while a purely vertical swipe turns
        // none.
        if (Vector2.Distance(end, startPos) <= SwipeThreshold)
        {
            return;
        }

        if (dx > 0)
        {
            LeftSwipe();
        }
        else if (dx < 0)
        {
            RightSwip();
        }
    }

    /// <summary>The previous page of the shown tab.</summary>
    protected void LeftSwipe() => Turn(-1);

    /// <summary>The next page of the shown tab.</summary>
    protected void RightSwip() => Turn(1);

    private void Turn(int by)
    {
        var tab = MoreGamesTabs.Of(SelectedSectionName);
        var portrait = Portrait;
        var page = CurrentPage(tab, portrait);
        // Unlike the carousel, a swipe does not wrap: at either end it returns before the carousel
        // is stopped, leaving its wait running.
        if (page + by < 0 || page + by >= PageCount(tab, portrait) || Strip(tab, portrait) is not { } strip)
        {
            return;
        }

        StopCarousel(tab);
        // The completion uses the tab and orientation captured at the start, so a change of tab
        // during the slide cannot shift another tab's page.
        strip.AnchorPosX(-((page + by) * Pages(portrait).PageWidth), 0.3).OnComplete(() =>
        {
            SetCurrentPage(tab, portrait, CurrentPage(tab, portrait) + by);
            PageSelection(tab);
            StartCarousel(tab);
            if (!portrait)
            {
                OnLandscapePageMoved(byCarousel: false);
            }
        });
    }

    /// <summary>Brings the portrait strips back to their current pages after a turn to portrait.</summary>
    protected void AdjestPaggingPortraightOriChg()
    {
        var width = PortraitPages.PageWidth;
        ChildContent?.AnchorPosX(-(ChildCurrentPage * width), 0.01);
        ParentContent?.AnchorPosX(-(CurrentParentPage * width), 0.01);
        RestartCarousel(MoreGamesTabs.Parent);
        RestartCarousel(MoreGamesTabs.Child);
        PageSelection(MoreGamesTabs.Parent);
        PageSelection(MoreGamesTabs.Child);
    }

    /// <summary>Brings the landscape strips back to their current pages, a page out of range to the first.</summary>
    public void AdjestPaggingLandScapeOriChg()
    {
        var width = LandscapePages.PageWidth;
        // Checked before the offset is worked out, since page -1 would place the strip one page
        // width to the right of its first page.
        if (CurrentParentPage_Land < 0 || CurrentParentPage_Land > TotalParentPage_Land)
        {
            CurrentParentPage_Land = 0;
        }

        if (ParentContent_Landscape is { } parent)
        {
            // StopCarousel ends only the waiting routine, not a slide already under way, so the
            // strip's tween is killed before the new one is set.
            Tweener.Kill(parent);
            parent.AnchorPosX(-(CurrentParentPage_Land * width), 0.01);
        }

        if (ChildCurrentPage_Land < 0 || ChildCurrentPage_Land > TotalChildPage_Land)
        {
            ChildCurrentPage_Land = 0;
        }

        if (ChildContent_Landscape is { } child)
        {
            Tweener.Kill(child);
            child.AnchorPosX(-(ChildCurrentPage_Land * width), 0.01);
        }

        RestartCarousel(MoreGamesTabs.Parent);
        RestartCarousel(MoreGamesTabs.Child);
        PageSelection(MoreGamesTabs.Child);
        PageSelection(MoreGamesTabs.Parent);
    }

    /// <summary>The close button: the screen closes a moment later.</summary>
    public void OnCloseButtonPressed()
    {
        if (!InputController.canInput)
        {
            return;
        }

        // Input stays off for 0.5, longer than the 0.3 before closing, so a second press cannot
        // queue another close.
        InputController.DisableInputForDelay(0.5f);
        FrameNeighbours.Sounds?.PlayButtonCloseSound();
        Invoke(OnCloseButton, 0.3);
    }

    private void OnCloseButton() => StackManager.Instance?.OnBackButtonPressed(true);

    /// <summary>Opens the store page of <paramref name="gameId"/>, or the connection notice when offline.</summary>
    protected static void GoToStore(string? gameId, bool builtInFirst)
    {
        // A missing user profile also counts as offline.
        if (Data.UserProfile.Instance?.isInternetAvailable(false) != true)
        {
            StackManager.Instance?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
            return;
        }

        if (Controller is not { } controller)
        {
            return;
        }

        // The built-in route is taken only when asked for and when the built-in list holds this
        // id; otherwise the general redirect gets it.
        if (builtInFirst && controller.SpotAdDataList_Local.Any(g => g.GameId == gameId))
        {
            controller.RedirectToStore_Offlie(gameId);
        }
        else
        {
            controller.RedirectToStore(gameId);
        }
    }
}
