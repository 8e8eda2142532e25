/*
 * Drives a running game through HomeGame to check what the share buttons of several popups do and
 * where the screen-capture tool leaves its picture. Presses are sent by handler name, and Step
 * then lets game time pass so that sheets, flashes and closing screens can play out before the
 * state is read. The outcome is read from the top ShareSheet, from UserProfile's
 * isNativePopupOpens flag and from the files under the game's data folder. Two private helpers
 * support this: one removes a text from the live language table, the other tells whether an object
 * lies beneath a given popup.
 */
using System.Xml.Linq;
using Tessarine.Data;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Gameplay;
using Tessarine.Home;
using Tessarine.Kit;
using Tessarine.Social;
using Tessarine.Tests.Home;
using Tessarine.Tests.Idle;

namespace Tessarine.Tests.Social;

/// <summary>The share buttons of the gift chest and the other popups, their platform icon, and the screen-capture tool.</summary>
public sealed class ShareButtonScenarioTests
{
    /// <summary>
    /// The first four bytes of the PNG signature, so the format is judged by content and not by the
    /// file's extension.
    /// </summary>
    private static readonly byte[] PngStart = [0x89, 0x50, 0x4E, 0x47];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGiftChestSharesItsBoastWithTheStoreLink_AndWithoutTheTextSharesNothingAndLetsTheNativeFlagGo(bool textMissing)
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        if (textMissing)
        {
            // The text is removed once the game has stepped, because the helper needs a live
            // LocaleManager, and before the popup opens.
            WithoutText(GiftRewardPopup.RewardShareId);
        }

        home.Open<GiftRewardPopup>(GiftRewardPopup.ScreenName);
        home.Game.Step(5);
        home.Game.Press(nameof(GiftRewardPopup.OnShareButtonPressed));
        // Read before any step: the press itself raises the flag, ahead of the sheet. Half a
        // second later it must still be up with a sheet, or be lowered again when there was
        // nothing to share.
        Assert.True(UserProfile.Instance!.isNativePopupOpens, "The press did not mark the share sheet coming up.");
        home.Game.Step(0.5);

        var sheet = SocialGame.Sheet(home.Game);
        if (textMissing)
        {
            Assert.Null(sheet);
            Assert.Empty(ShareSheet.Sent);
            Assert.False(UserProfile.Instance.isNativePopupOpens);
            return;
        }

        Assert.NotNull(sheet);
        Assert.Equal("I just won a reward in Tessarine! Play now.\nhttps://play.google.com/store/apps/details?id=com.kestrova.tessarine", sheet.SharedText);
        Assert.EndsWith(Path.Combine("cache", "Tessarine.jpg"), sheet.PicturePath, StringComparison.Ordinal);
        Assert.True(UserProfile.Instance.isNativePopupOpens);
    }

    [Theory]
    [InlineData(SettingsPopup.ScreenName)]
    [InlineData(ScreenNames.LevelCompletedPopup)]
    [InlineData(GiftRewardPopup.ScreenName)]
    [InlineData(StuckOnLevelPopup.ScreenName)]
    [InlineData(Congratulation_Leaderboard.ScreenName)]
    public void EveryShareButtonShowsTheAndroidShareIconAndHoldsTheOtherPlatformsOnes(string screen)
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var opened = home.Stack.SpawnUIScreen(screen, false, true)!;
        home.Game.Step(6);

        // Other open screens may carry share icons too, so only scripts beneath the popup just
        // spawned count, and there must be exactly one.
        var script = Assert.Single(home.Game.World.FindObjectsOfType<ShareIconManageScript>(), s => Under(s.GameObject, opened));
        var icon = script.GetComponent<Image>();
        Assert.Same(script.googleIcon, icon!.Sprite);
        // The icon belongs to a KitButton on some popups and to a KitRow on others. The button is
        // tried first, and only the reference is compared afterwards.
        var holder = (object?)script.GameObject.GetComponentInParent<KitButton>()?.Icon ?? script.GameObject.GetComponentInParent<KitRow>()?.Icon;
        Assert.Same(icon, holder);
        // Three distinct values mean that no two platforms share a sprite and that at most one
        // could be null.
        Assert.Equal(3, new[] { script.googleIcon, script.iosIcon, script.wsaIcon }.Distinct().Count());
    }

    [Fact]
    public void TheCaptureToolWritesTheWholeScreenInsideTheFiles_FlashesAfter_AndTheStuckPopupShowsIt()
    {
        using var home = new HomeGame();
        var tool = home.Open<Uiscreen>(Uiscreen.ScreenName);
        var capture = Path.Combine(home.Game.Data.Files, ShareScreen.CaptureFileName);
        // The second round shows that a new capture replaces the old one: the folder listing after
        // the loop still finds a single file.
        for (var i = 0; i < 2; i++)
        {
            home.Game.Press(nameof(Uiscreen.ScreenCapture));
            home.Game.Frame();
            Assert.True(File.Exists(capture), "No capture inside files/.");
            Assert.Equal(PngStart, File.ReadAllBytes(capture)[..4]);
            Assert.True(tool.flash!.Color.A > 0.5f, "No flash after the capture.");
            // Runs just past the flash's length, so its alpha must be back at exactly zero before
            // the next round.
            home.Game.Step(Uiscreen.FlashSeconds + 0.1);
            Assert.Equal(0f, tool.flash.Color.A);
        }

        Assert.Single(Directory.GetFiles(home.Game.Data.Files, "Captured*"));
        // Joining folder and file name without a separator would put the picture in the root under
        // a name such as filesCapturedScreen.png. The search does not descend, so the proper
        // capture inside files/ cannot match.
        Assert.Empty(Directory.GetFiles(home.Game.Data.Root, "*CapturedScreen.png"));
        var picture = Sprite.FromEncoded("capture", File.ReadAllBytes(capture));
        Assert.Equal((home.Game.Screen.PixelWidth, home.Game.Screen.PixelHeight), ((int)picture.Width, (int)picture.Height));
        Assert.Null(SocialGame.Sheet(home.Game));

        home.Game.Escape();
        home.Game.Step(0.5);
        Assert.True(home.Open<StuckOnLevelPopup>(StuckOnLevelPopup.ScreenName).HasCapture);
    }

    private static bool Under(Tessarine.Engine.GameObject obj, Tessarine.Engine.GameObject root)
    {
        // The walk starts at the object itself, so an object counts as being under itself. It ends
        // with false once a transform has no parent.
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, root))
            {
                return true;
            }
        }

        return false;
    }

    // Takes the text of one id out of the language's table, as a table that lacks it would have it.
    private static void WithoutText(string id)
    {
        var manager = LocaleManager.Existing!;
        // The remaining entries are written out as a resources document and parsed again, so the
        // live manager gets a real TextTable that merely lacks the id. An id that was not there
        // changes nothing.
        var xml = new XElement("resources", manager.xDocLocale!.Entries.Where(e => e.Id != id).Select(e => new XElement("string", new XAttribute("name", e.Id), e.Text)));
        typeof(LocaleManager).GetProperty(nameof(LocaleManager.xDocLocale))!.SetValue(manager, TextTable.Parse(xml.ToString()));
    }
}
