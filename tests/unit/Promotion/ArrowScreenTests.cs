using Kestrova.Controllers;
using Tessarine.Engine.UI;
using Tessarine.Harness;
using Tessarine.Promotion;

namespace Tessarine.Tests.Promotion;

/// <summary>The more-games screens with arrows beside their landscape pages, opened in landscape through the screen stack.</summary>
public sealed class ArrowScreenTests
{
    private static readonly List<PromotionSeed.Row> Kids = PromotionSeed.Games(1, "K");

    private static T Open<T>(GameHarness game, string name)
        where T : MoreGamesArrowScreen
    {
        game.Step(2.5);
        var screen = StackManager.Instance!.SpawnUIScreen(name, false, true)!.GetComponent<T>()!;
        game.Step(1.5);
        return screen;
    }

    private static Sprite? Arrow(MoreGamesArrowScreen screen, string which) =>
        screen.NavigationParent!.Transform.Find(which + "/Image")!.GetComponent<Image>()!.Sprite;

    [Theory]
    [InlineData(24, 1, -30f)]
    [InlineData(25, 2, -10f)]
    public void The_online_screen_pages_24_icons_a_landscape_page_and_shows_its_arrows_only_for_more(int games, int pages, float bottomY)
    {
        using var seed = new PromotionSeed(PromotionSeed.Games(games), Kids, width: 1136, height: 640);
        var screen = Open<MoreGamesMainMenu_Windows>(seed.Game, MoreGamesMainMenu_Windows.ScreenName);
        Assert.Equal(pages, screen.TotalParentPage_Land);
        Assert.Equal(pages > 1, screen.NavigationParent!.ActiveSelf);
        Assert.Equal(pages > 1 ? pages : 0, screen.ParentPagging_Landscape!.Transform.ChildCount);
        Assert.Equal(new System.Numerics.Vector2(-20, bottomY), screen.ParentMainContent_LandScape!.Transform.Find("BottomPart")!.AnchoredPosition);
    }

    [Fact]
    public void The_arrows_turn_the_pages_and_grey_out_at_either_end()
    {
        using var seed = new PromotionSeed(PromotionSeed.Games(25), Kids, width: 1136, height: 640);
        var game = seed.Game;
        var screen = Open<MoreGamesMainMenu_Windows>(game, MoreGamesMainMenu_Windows.ScreenName);
        Assert.Same(screen.Navigation_DisableImage, Arrow(screen, "Previous"));
        Assert.Same(screen.Navigation_EnableImage, Arrow(screen, "Next"));

        game.Press(nameof(MoreGamesArrowScreen.OnRightSwapClick));
        game.Step(1);
        Assert.Equal(1, screen.CurrentParentPage_Land);
        Assert.Same(screen.Navigation_EnableImage, Arrow(screen, "Previous"));
        Assert.Same(screen.Navigation_DisableImage, Arrow(screen, "Next"));

        // At the last page the next arrow does nothing; the previous one goes back.
        game.Press(nameof(MoreGamesArrowScreen.OnRightSwapClick));
        game.Step(1);
        Assert.Equal(1, screen.CurrentParentPage_Land);
        game.Press(nameof(MoreGamesArrowScreen.OnLeftSwapClick));
        game.Step(1);
        Assert.Equal(0, screen.CurrentParentPage_Land);
    }

    [Theory]
    [InlineData(-75f, 1)]
    [InlineData(-76f, 0)]
    public void A_swipe_turns_a_page_only_past_a_fixed_sideways_distance(float firstDx, int pageAfterFirst)
    {
        using var seed = new PromotionSeed(PromotionSeed.Games(25), Kids, width: 1136, height: 640);
        var game = seed.Game;
        var screen = Open<MoreGamesMainMenu_Windows>(game, MoreGamesMainMenu_Windows.ScreenName);
        game.Press(nameof(MoreGamesArrowScreen.OnRightSwapClick));
        game.Step(1);
        Assert.Equal(1, screen.CurrentParentPage_Land);

        // A swipe to the right goes to the previous page once it is longer than 75.
        var area = game.Tree().First(n => n.Path.EndsWith("/ParentMainContent_LandScape/BottomPart/SwipeArea", StringComparison.Ordinal));
        game.Swipe(area.X, area.Y, area.X - firstDx, area.Y);
        game.Step(0.5);
        Assert.Equal(pageAfterFirst, screen.CurrentParentPage_Land);
    }

    [Theory]
    [InlineData(18, 1)]
    [InlineData(19, 2)]
    public void The_offline_screen_pages_18_built_in_games_a_landscape_page_and_hides_dots_and_arrows_for_one(int games, int pages)
    {
        using var seed = new PromotionSeed([], listText: "", width: 1136, height: 640);
        var game = seed.Game;
        game.Step(1);
        var controller = SpotAdController.instance!;
        var builtIn = controller.SpotAdDataList_Local.ToList();
        controller.SpotAdDataList_Local = [.. Enumerable.Range(0, games).Select(i => new SpotAdDetails { GameId = "B" + i, GameName = "Game " + i, IconName = builtIn[i % builtIn.Count].IconName, PackageName = builtIn[i % builtIn.Count].PackageName })];
        var screen = Open<MoreGamesMainMenuOfflineWindows>(game, MoreGamesMainMenuOfflineWindows.ScreenName);
        Assert.Equal(pages, screen.TotalParentPage_Land);
        Assert.Equal(pages * 1000, screen.ParentContent_Landscape!.SizeDelta.X);
        Assert.Equal(pages > 1, screen.NavigationParent!.ActiveSelf);
        Assert.Equal(pages > 1, screen.ParentPagging_Landscape!.ActiveSelf);
        Assert.Equal(pages > 1, screen.ParentPagging!.ActiveSelf);
        Assert.Equal(1, game.Services!.Preferences.GetInt(SpotAdController.MoreGamesOpenKey));
    }
}
