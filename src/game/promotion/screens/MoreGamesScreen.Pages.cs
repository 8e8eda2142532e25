/*
 * Fills a tab's strip with copies of a page template, one cell per game, and keeps the frame,
 * banner, name and saved preferences in step with the player's choice. Build stores the page
 * count, makes and marks the dots, then adds the pages and chooses the saved game if its tab is
 * shown. A tab tap stores the tab at once and runs TabSelection and GameIconSelection shortly
 * after; an icon tap goes through OnIconButonClick to IconSelectioHelper. These paths share
 * SelectedSectionName and the saved game key of each tab. The tuple switches at the end map tab
 * and layout to fields.
 */
using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Promotion;

// Building the paged strips and their dots, choosing a tab, and choosing a game.
public abstract partial class MoreGamesScreen
{
    /// <summary>Builds <paramref name="tab"/>'s portrait strip from <paramref name="games"/>.</summary>
    protected void InstantiateIcon(List<SpotAdDetails> games, string tab) => Build(games, tab, portrait: true);

    /// <summary>Builds <paramref name="tab"/>'s landscape strip from <paramref name="games"/>.</summary>
    protected void InstantiateIcon_LandScape(List<SpotAdDetails> games, string tab) => Build(games, tab, portrait: false);

    /// <summary>The icon of a Child-tab game: its cached icon.</summary>
    protected static Sprite? ChildIcon(SpotAdController controller, SpotAdDetails game) => controller.LoadSpotAdIcon(game.IconName);

    /// <summary>
    /// Adds pages and dots to whatever the strip already holds and removes nothing, so a second run
    /// for the same strip would double them; GenerateDta guards its landscape calls by the strip's
    /// child count. Without a strip, a template or a live controller it returns before changing
    /// anything.
    /// </summary>
    private void Build(List<SpotAdDetails> games, string tab, bool portrait)
    {
        tab = MoreGamesTabs.Of(tab);
        var geometry = portrait ? PortraitPages : LandscapePages;
        var strip = Strip(tab, portrait);
        var template = portrait ? DummyIconContent : DummyIconContent_landscape;
        if (strip is null || template is null || Controller is not { } controller)
        {
            return;
        }

        var pages = geometry.Pages(games.Count);
        // The strip is as wide as its pages side by side: three pages of 610 give 1830.
        strip.SizeDelta = new Vector2(pages * geometry.PageWidth, tab == MoreGamesTabs.Parent ? geometry.ParentHeight : geometry.ChildHeight);
        // The count must be stored before the next two calls, which read it back through
        // PageCount, and the dots must exist before PageSelection looks them up by name.
        SetPageCount(tab, portrait, pages);
        GeneratePage(tab, portrait ? MoreGamesTabs.Portraight : MoreGamesTabs.LandScape);
        PageSelection(tab);
        if (!portrait)
        {
            OnLandscapeStripBuilt(tab, games.Count, cellsFilled: false);
        }

        var i = 0;
        for (var p = 0; p < pages; p++)
        {
            var page = GameObject.Instantiate(template, strip.GameObject);
            page.Transform.LocalScale = new Vector2(1, 1);
            // The template hangs from the strip's left edge by its top centre, so the added half
            // page puts each page's left edge on a page boundary: pages 610 wide get their centres
            // at 305, 915 and 1525.
            page.Transform.AnchoredPosition = new Vector2((p + 0.5f) * geometry.PageWidth, page.Transform.AnchoredPosition.Y);
            page.Name = "Content" + p.ToString(CultureInfo.InvariantCulture);
            page.SetActive(true);
            // With no saved game the list's first game stands in, so that a fresh strip can still
            // show a framed icon.
            var saved = Prefs.GetString(MoreGamesTabs.SavedGameKey(tab), "");
            if (saved.Length == 0 && games.Count > 0)
            {
                saved = games[0].GameId ?? "";
            }

            foreach (var rowName in geometry.Rows)
            {
                var row = page.Transform.Find(rowName);
                for (var c = 0; c < geometry.CellsPerRow && i < games.Count; c++)
                {
                    var game = games[i];
                    var icon = tab == MoreGamesTabs.Parent ? ParentIcon(controller, game) : ChildIcon(controller, game);
                    // Advances before the checks below, so a game without an icon, or one whose
                    // row or cell is missing, uses up its place and leaves a gap instead of
                    // shifting the games after it.
                    i++;
                    if (icon is null || row is null || c >= row.ChildCount)
                    {
                        continue;
                    }

                    var cell = row.GetChild(c);
                    if (cell.GetComponent<Image>() is { } image)
                    {
                        image.Sprite = icon;
                    }

                    cell.GameObject.SetActive(true);
                    // The object's name carries the game id: OnIconButonClick and the built-in
                    // store button read it back from there.
                    cell.GameObject.Name = game.GameId ?? "";
                    if (game.GameId == saved)
                    {
                        GameSelectionImageSet(cell, tab);
                        // Going beyond the frame is right for the shown tab alone, because
                        // OnIconButonClick writes the banner, name and saved game of
                        // SelectedSectionName. While input is off that call returns early and the
                        // frame is all that is set.
                        if (tab == SelectedSectionName)
                        {
                            OnIconButonClick(cell);
                        }
                    }
                }
            }
        }

        if (!portrait)
        {
            OnLandscapeStripBuilt(tab, games.Count, cellsFilled: true);
        }
    }

    /// <summary>Makes the page dots of <paramref name="tab"/>'s strip in the layout the word names.</summary>
    protected void GeneratePage(string tab, string layoutWord)
    {
        tab = MoreGamesTabs.Of(tab);
        // A word other than "Portraight" means the landscape layout.
        var portrait = layoutWord == MoreGamesTabs.Portraight;
        var count = PageCount(tab, portrait);
        // The dot to copy is looked up in the portrait row for both layouts, since the template
        // puts a "Dummy" there and none in the landscape rows.
        var dummy = (tab == MoreGamesTabs.Parent ? ParentPagging : ChildPagging)?.Transform.Find("Dummy");
        var row = Dots(tab, portrait);
        if (dummy is null || row is null)
        {
            return;
        }

        MakeDots(tab, portrait, count, dummy.GameObject, row);
    }

    /// <summary>Marks the dot of <paramref name="tab"/>'s current page in both layouts.</summary>
    protected void PageSelection(string tab)
    {
        tab = MoreGamesTabs.Of(tab);
        foreach (var portrait in (ReadOnlySpan<bool>)[true, false])
        {
            var row = Dots(tab, portrait);
            // At -1, during a carousel wrap, no index matches and every dot gets the DisablePage
            // sprite. A strip not built yet has a count of 0, so its loop does nothing.
            var current = CurrentPage(tab, portrait);
            for (var j = 0; j < PageCount(tab, portrait); j++)
            {
                if (row?.Transform.Find("Page" + j.ToString(CultureInfo.InvariantCulture))?.GetComponent<Image>() is { } dot)
                {
                    dot.Sprite = j == current ? EnablePage : DisablePage;
                }
            }
        }
    }

    /// <summary>Shows the chosen tab: its carousel, its colours, its game and its bodies.</summary>
    protected void TabSelection()
    {
        var tab = MoreGamesTabs.Of(SelectedSectionName);
        // Both carousels stop first, so that the one of the tab just left does not go on turning
        // its hidden pages.
        StopRoutine(MoreGamesTabs.SwipAnimationParent);
        StopRoutine(MoreGamesTabs.SwipAnimationChild);
        StartCarousel(tab);
        var parent = tab == MoreGamesTabs.Parent;
        // The field names run against their use: the chosen tab's label gets DisableTabColor and
        // the other one SelectedTabColor.
        Colour(parent ? DisableTabColor : SelectedTabColor, ParentSelectionTab, ParentSelectionTab_Landscape);
        Colour(parent ? SelectedTabColor : DisableTabColor, ChildSlectionTab, ChildSlectionTab_Landscape);
        Face(parent, ParentTabFace, ParentTabFace_Landscape);
        Face(!parent, ChildTabFace, ChildTabFace_Landscape);
        var id = Prefs.GetString(MoreGamesTabs.SavedGameKey(tab), "");
        if (id.Length == 0 && Controller is { } controller && (parent ? ParentList(controller) : ChildList(controller)) is { Count: > 0 } list)
        {
            id = list[0].GameId ?? "";
        }

        if (id.Length > 0)
        {
            // This also saves the id and restarts the carousel, so a first game taken from the
            // list above becomes the saved one, provided the online list holds it.
            IconSelectioHelper(id);
        }

        ParentMainContent?.SetActive(parent);
        ParentMainContent_LandScape?.SetActive(parent);
        ChildMainContent?.SetActive(!parent);
        ChildMainContent_LandScape?.SetActive(!parent);
        OnTabSelected();
    }

    /// <summary>
    /// The outline is decided by comparing colour values, so DisableTabColor and SelectedTabColor
    /// must differ or both tabs get the outline.
    /// </summary>
    private void Colour(Color colour, params Label?[] labels)
    {
        foreach (var label in labels)
        {
            if (label is not null)
            {
                label.Color = colour;

                // The chosen tab's white text stands out with an outline; the other's lies flat in its well.
                label.OutlineWidth = colour == DisableTabColor ? 3 : 0;
            }
        }
    }

    private static void Face(bool chosen, params Image?[] faces)
    {
        foreach (var face in faces)
        {
            face?.Sprite = chosen ? KitArt.TabOn : KitArt.TabOff;
        }
    }

    /// <summary>The Parent tab's button.</summary>
    public void OnParentButtonClick() => TabTap(MoreGamesTabs.Parent);

    /// <summary>The Child tab's button.</summary>
    public void OnChildButtonClick() => TabTap(MoreGamesTabs.Child);

    /// <summary>
    /// The tab is stored before the delayed calls because they read SelectedSectionName when they
    /// run, and FirstRun reads the preference to reopen the same tab. Input rests for 0.5 seconds,
    /// longer than both delays, so a second tap cannot land between them.
    /// </summary>
    private void TabTap(string tab)
    {
        if (!InputController.canInput)
        {
            return;
        }

        SelectedSectionName = tab;
        Prefs.SetString(SpotAdController.LastSelectedTabKey, tab);
        InputController.DisableInputForDelay(0.5f);
        FrameNeighbours.Sounds?.OnButtonTap();
        Invoke(TabSelection, 0.1);
        // Runs after TabSelection, which may first have to save a game for this tab and show its
        // body.
        Invoke(GameIconSelection, 0.3);
        if (tab == MoreGamesTabs.Child)
        {
            BadgePortrait?.SetActive(false);
            BadgeLandscape?.SetActive(false);
            Prefs.SetInt(MoreGamesTabs.IsChildTabOpenKey, 1);
        }
    }

    /// <summary>A tap on a game's icon: its frame, and the game chosen.</summary>
    public void OnIconButonClick(RectTransform cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.2f);
        OnIconTapped();
        GameSelectionImageSet(cell, SelectedSectionName);
        // Relies on Build having named the cell after its game. An id that the online list lacks
        // leaves banner, name and saved game as they were, though the frame has moved.
        IconSelectioHelper(cell.GameObject.Name);
    }

    /// <summary>Puts the frame of <paramref name="section"/> around <paramref name="cell"/>.</summary>
    public void GameSelectionImageSet(RectTransform cell, string section)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var frame = section == MoreGamesTabs.Parent ? SelectedGameImage : SelectedeGameImageChild;
        if (frame is null)
        {
            return;
        }

        // One frame serves a tab in both layouts, so reparenting it also takes it off the cell
        // that had it. Scale, position and size are set anew to suit the new parent: a 120 by 120
        // icon gets a 125 by 125 frame.
        frame.Transform.SetParent(cell, false);
        frame.Transform.LocalScale = Vector2.One;
        frame.Transform.AnchoredPosition = Vector2.Zero;
        frame.Transform.SizeDelta = cell.SizeDelta + new Vector2(5, 5);
        frame.SetActive(true);
    }

    /// <summary>Chooses the online list's game <paramref name="gameId"/> in the shown tab: its banner, its name, and the carousel anew.</summary>
    protected void IconSelectioHelper(string gameId)
    {
        // Searches the online list for either tab; with no controller or no match it returns
        // before the carousel or the preference is touched.
        if (Controller?.SpotAdDataList.FirstOrDefault(g => g.GameId == gameId) is not { } game)
        {
            return;
        }

        var tab = MoreGamesTabs.Of(SelectedSectionName);
        RestartCarousel(tab);
        Prefs.SetString(MoreGamesTabs.SavedGameKey(tab), gameId);
        var banner = Controller.LoadSpotAdBanner(game.BannerName);
        var parent = tab == MoreGamesTabs.Parent;
        // Both layouts are updated together, so turning the screen shows the same game without
        // choosing again.
        foreach (var image in parent ? [BannerObjParent, BannerObjParent_LandScape] : new[] { BannerObjChild, BannerObjChild_Landscape })
        {
            if (image is not null)
            {
                image.Sprite = banner;
                // Without a banner sprite the image is switched off, so no empty picture is drawn.
                image.Enabled = banner is not null;
            }
        }

        foreach (var label in parent ? [SelectedGameNameTextParent, SelectedGameNameTextParent_LandScape] : new[] { SelectedGameNameTextChild, SelectedGameNameTextChild_LandScape })
        {
            label?.Value = game.GameName ?? "";
        }
    }

    /// <summary>Announces the saved games of both tabs, so that their icons in the shown layout take the frame.</summary>
    protected void GameIconSelection()
    {
        // Both ids go out with the shown section, not with the tab each was saved for; an id is
        // empty when its tab has no saved game.
        Announce(Prefs.GetString(MoreGamesTabs.LastSelectedGameParentKey, ""), SelectedSectionName);
        Announce(Prefs.GetString(MoreGamesTabs.LastSelectedGameChildKey, ""), SelectedSectionName);
    }

    /// <summary>The strip of a tab in a layout.</summary>
    protected RectTransform? Strip(string tab, bool portrait) => (tab, portrait) switch
    {
        (MoreGamesTabs.Parent, true) => ParentContent,
        (MoreGamesTabs.Parent, false) => ParentContent_Landscape,
        (_, true) => ChildContent,
        _ => ChildContent_Landscape,
    };

    /// <summary>The dot row of a tab in a layout.</summary>
    protected GameObject? Dots(string tab, bool portrait) => (tab, portrait) switch
    {
        (MoreGamesTabs.Parent, true) => ParentPagging,
        (MoreGamesTabs.Parent, false) => ParentPagging_Landscape,
        (_, true) => ChildPagging,
        _ => ChildPagging_Landscape,
    };

    /// <summary>The page count of a tab's strip in a layout.</summary>
    protected int PageCount(string tab, bool portrait) => (tab, portrait) switch
    {
        (MoreGamesTabs.Parent, true) => TotalParentPage,
        (MoreGamesTabs.Parent, false) => TotalParentPage_Land,
        (_, true) => TotalChildPage,
        _ => TotalChildPage_Land,
    };

    /// <summary>
    /// Must pair tab and layout with the same fields as PageCount, or the dots would be made from
    /// another strip's count.
    /// </summary>
    private void SetPageCount(string tab, bool portrait, int count)
    {
        switch (tab, portrait)
        {
            case (MoreGamesTabs.Parent, true): TotalParentPage = count; break;
            case (MoreGamesTabs.Parent, false): TotalParentPage_Land = count; break;
            case (_, true): TotalChildPage = count; break;
            default: TotalChildPage_Land = count; break;
        }
    }

    /// <summary>The current page of a tab's strip in a layout.</summary>
    protected int CurrentPage(string tab, bool portrait) => (tab, portrait) switch
    {
        (MoreGamesTabs.Parent, true) => CurrentParentPage,
        (MoreGamesTabs.Parent, false) => CurrentParentPage_Land,
        (_, true) => ChildCurrentPage,
        _ => ChildCurrentPage_Land,
    };

    /// <summary>
    /// The writing side of CurrentPage, with the same pairing of tab and layout to fields.
    /// </summary>
    private void SetCurrentPage(string tab, bool portrait, int page)
    {
        switch (tab, portrait)
        {
            case (MoreGamesTabs.Parent, true): CurrentParentPage = page; break;
            case (MoreGamesTabs.Parent, false): CurrentParentPage_Land = page; break;
            case (_, true): ChildCurrentPage = page; break;
            default: ChildCurrentPage_Land = page; break;
        }
    }
}
