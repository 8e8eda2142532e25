/*
 * Drives the settings screen of a headless game with wheel, drag and taps, and checks the strip of
 * games inside it. The tests seed an empty list, so the strip shows the built-in games;
 * OpenSettings then brings up the screen and TapIcon scrolls to a game and clicks it. A tap leads
 * to the store question or, offline, to the connection notice, and an agreed question ends in a
 * link that the seed reads back. Tree nodes give a centre and a size with Y growing upwards, and
 * they are looked up again after scrolling because their positions change.
 */
using Kestrova.Controllers;
using Tessarine.Engine.UI;
using Tessarine.Harness;
using Tessarine.Promotion;

namespace Tessarine.Tests.Promotion;

/// <summary>The settings' strip of the publisher's games and the visit-store question it opens.</summary>
public sealed class SettingsStripTests
{
    /// <summary>
    /// The first step lets start-up settle before the popup is spawned over the home screen; the
    /// second lets the popup open, so that positions read from the tree can be used for input.
    /// </summary>
    private static void OpenSettings(GameHarness game)
    {
        game.Step(2.5);
        StackManager.Instance!.SpawnUIScreen(Tessarine.Frame.SettingsPopup.ScreenName, false, true);
        game.Step(1.5);
    }

    private static void TapIcon(GameHarness game, string appName)
    {
        var path = "/MoreGamesSettings/ScrollArea/gameIconParent/" + appName;
        // Goes on while the icon is missing or not yet a button, since a missing node gives null,
        // which is also not true. Forty notches bound the loop.
        for (var i = 0; i < 40 && game.Tree().FirstOrDefault(n => n.Path.EndsWith(path, StringComparison.Ordinal))?.Button != true; i++)
        {
            var list = game.Tree().First(n => n.Path.EndsWith("/ScrollView", StringComparison.Ordinal));
            // The wheel acts where the pointer is, so the pointer is put back on the centre of the
            // settings list before each notch.
            game.Move(list.X, list.Y);
            game.Wheel(-1);
            game.Step(0.1);
        }

        // If the icon was never reached, First throws here and the test stops instead of clicking
        // on something else.
        var node = game.Tree().First(n => n.Path.EndsWith(path, StringComparison.Ordinal) && n.Button);
        game.Click(node.X, node.Y);
        game.Step(1);
    }

    [Fact]
    public void The_wheel_turned_over_the_strip_goes_on_scrolling_the_settings_down_to_their_last_row()
    {
        // The pointer rests in the list's lower half, where the strip comes to lie under it on the way down.
        using var seed = new PromotionSeed([], listText: "");
        var game = seed.Game;
        OpenSettings(game);
        var list = game.Tree().First(static n => n.Path.EndsWith("/ScrollView", StringComparison.Ordinal));
        // A quarter of the height below the centre is the middle of the lower half.
        var pointerY = list.Y - (list.H / 4);
        game.Move(list.X, pointerY);
        var strip = game.Tree().First(static n => n.Path.EndsWith("/MoreGamesSettings/ScrollArea", StringComparison.Ordinal));
        var passedOver = false;
        for (var i = 0; i < 30; i++)
        {
            game.Wheel(-1);
            game.Step(0.1);
            strip = game.Tree().First(static n => n.Path.EndsWith("/MoreGamesSettings/ScrollArea", StringComparison.Ordinal));
            // The strip lies under the pointer when their distance is less than half its height.
            // The flag remembers this for the whole run, as the strip may have moved on by the
            // end.
            passedOver |= Math.Abs(strip.Y - pointerY) < strip.H / 2;
        }

        // Without this check the test could pass with the wheel never having turned over the
        // strip, which is the case it exists for.
        Assert.True(passedOver, "The strip never came under the pointer, so the case is not shown.");
        var legal = game.Tree().First(static n => n.Path.EndsWith("/MainContent/Legal", StringComparison.Ordinal));
        Assert.True(legal.Button, "The last row of the settings stays out of reach of the wheel.");
        // The lower edge of the last row must lie inside the list, with one unit of slack at the
        // bottom for rounding.
        Assert.InRange(legal.Y - (legal.H / 2), list.Y - (list.H / 2) - 1, list.Y + (list.H / 2));
    }

    [Fact]
    public void A_drag_up_that_starts_on_the_strip_scrolls_the_settings()
    {
        using var seed = new PromotionSeed([], listText: "");
        var game = seed.Game;
        OpenSettings(game);
        var list = game.Tree().First(static n => n.Path.EndsWith("/ScrollView", StringComparison.Ordinal));
        // The pointer waits 50 below the list's top edge while five notches bring the strip into
        // view.
        game.Move(list.X, list.Y + (list.H / 2) - 50);
        game.Wheel(-5);
        game.Step(0.5);
        var strip = game.Tree().First(static n => n.Path.EndsWith("/MoreGamesSettings/ScrollArea", StringComparison.Ordinal));
        // The drag needs the strip's centre at least 20 inside the list at both ends; otherwise
        // the press would land outside the visible area.
        Assert.InRange(strip.Y, list.Y - (list.H / 2) + 20, list.Y + (list.H / 2) - 20);
        var before = game.Tree().First(static n => n.Path.EndsWith("/MainContent/Legal", StringComparison.Ordinal)).Y;

        game.Down(strip.X, strip.Y);
        // Eight moves of 30 raise the pointer by 240 in all.
        for (var i = 1; i <= 8; i++)
        {
            game.Move(strip.X, strip.Y + (i * 30));
        }

        game.Up();
        game.Step(1);

        var after = game.Tree().First(static n => n.Path.EndsWith("/MainContent/Legal", StringComparison.Ordinal)).Y;
        // Asks for clearly more than 100 of the 240 dragged, so the test shows that the list
        // followed without depending on the exact distance.
        Assert.True(after > before + 100, $"The settings moved from {before} to {after} under a drag that began on the strip.");
    }

    [Fact]
    public void A_tapped_game_shows_its_banner_and_yes_closes_the_question_before_its_store_page_opens()
    {
        using var seed = new PromotionSeed([], listText: "");
        var game = seed.Game;
        OpenSettings(game);
        TapIcon(game, "Starlit Sums");
        Assert.Equal(RedirectToStorePopup.ScreenName, StackManager.Instance!.PeekScreenName());
        var popup = StackManager.Instance.PeekScreen()!;
        // Taken while the question is open, to compare the strip's chosen game with what the popup
        // displays.
        var chosen = MoreGamesSettings.Instance!.currentSelectedData!;
        Assert.Equal("Starlit Sums", chosen.appName);
        // Compares the object itself, so a different picture that looks alike would fail.
        Assert.Same(chosen.Banner, popup.GetComponent<RedirectHouseAd>()!.bannerImage!.Sprite);

        game.Press(nameof(RedirectHouseAd.OnYesButtonClick));
        game.Step(1);
        Assert.Equal(Tessarine.Frame.SettingsPopup.ScreenName, StackManager.Instance.PeekScreenName());
        // Single also catches a store page opened twice by one press.
        Assert.EndsWith("market://details?id=com.kestrova.starlitsums&referrer=utm_source%3DSA%26utm_campaign%3D" + RedirectHouseAd.CampaignCode, Assert.Single(seed.Links()), StringComparison.Ordinal);
    }

    [Fact]
    public void Offline_a_tapped_game_opens_the_connection_notice()
    {
        using var seed = new PromotionSeed([], listText: "", settings: """{"online": false}""");
        var game = seed.Game;
        OpenSettings(game);
        TapIcon(game, "Hexaloom");
        // The notice stands where the store question would be, and the empty link list shows that
        // nothing was opened behind it.
        Assert.Equal(Tessarine.Frame.ScreenNames.ConnectionLostPopup, StackManager.Instance!.PeekScreenName());
        Assert.Empty(seed.Links());
    }

    /// <summary>
    /// In portrait the row is anchored at the left (0) and its ScrollRect is on; in landscape it is
    /// anchored at the middle (0.5) and scrolling is off.
    /// </summary>
    [Theory]
    [InlineData(640, 1136, 0f, true)]
    [InlineData(1136, 640, 0.5f, false)]
    public void The_row_scrolls_from_the_left_in_portrait_and_stands_centred_in_landscape(int width, int height, float anchor, bool scrolls)
    {
        using var seed = new PromotionSeed([], listText: "", width: width, height: height);
        var game = seed.Game;
        OpenSettings(game);
        var strip = MoreGamesSettings.Instance!;
        Assert.Equal(new System.Numerics.Vector2(anchor, 0.5f), strip.gameIconParent!.AnchorMin);
        // The ScrollRect sits on the parent of the icon row, not on the row itself.
        Assert.Equal(scrolls, strip.gameIconParent.Parent!.GetComponent<ScrollRect>()!.Enabled);
    }
}
