/*
 * Checks the overlay through `DataBaseManager` and the input lock through the flags of
 * `InputController`. Each test starts at home on real screens, shows the overlay with or without a
 * self-hide, steps the game clock and looks at both. The last test also searches for a popup's
 * button handler, to show that the overlay really covers it.
 */
using Kestrova.Controllers;
using Tessarine.Frame;
using Tessarine.Social;
using Tessarine.Tests.Ads;

namespace Tessarine.Tests.Social;

/// <summary>The common syncing overlay: shown and hidden by its callers, it holds all input while it is up.</summary>
public sealed class SyncOverlayTests
{
    [Fact]
    public void AShowWithoutTheSelfHideCancelsAnEarlierOne_AndTheOverlayStaysUntilHidden()
    {
        using var game = AdsGame.AtHomeOnRealScreens();
        var manager = DataBaseManager.Instance!;
        manager.EnableCommonSync(true, 3);
        game.Step(1);
        manager.EnableCommonSync(false, 0);
        // One second has passed since the first show, so this runs to second 6, well past the 3 at
        // which the cancelled self-hide would have struck.
        game.Step(5);

        Assert.True(manager.IsCommonSyncShowing);
        Assert.True(InputController.isLoading);
        Assert.False(InputController.canInput);

        manager.DisableCommonSync(false);
        game.Step(0.1);
        Assert.False(manager.IsCommonSyncShowing);
        Assert.True(InputController.canInput);
    }

    [Fact]
    public void AShowWithTheSelfHideEndsByItself()
    {
        using var game = AdsGame.AtHomeOnRealScreens();
        var manager = DataBaseManager.Instance!;
        manager.EnableCommonSync(true, 3);
        // The two steps bracket the delay of 3 seconds: still up at 2.9, gone at 3.1.
        game.Step(2.9);
        Assert.True(manager.IsCommonSyncShowing);
        game.Step(0.2);
        Assert.False(manager.IsCommonSyncShowing);
        Assert.True(InputController.canInput);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InputIsLockedAndUnlocked_AlsoWithoutTheOverlayObject_AndAHideWithoutAShowUnlocks(bool withOverlay)
    {
        using var game = AdsGame.AtHomeOnRealScreens();
        var manager = DataBaseManager.Instance!;
        if (!withOverlay)
        {
            // With the overlay object gone, showing and hiding must still lock and unlock input.
            manager.CommonSync = null;
        }

        manager.EnableCommonSync(false, 0);
        Assert.False(InputController.canInput);
        manager.DisableCommonSync(true);
        Assert.True(InputController.canInput);

        // Input is locked here by another route and no show comes before the hide, yet the hide
        // unlocks it.
        InputController.DisableInput(true);
        manager.DisableCommonSync(false);
        Assert.True(InputController.canInput);
    }

    [Fact]
    public void OnTheUILayerTheOverlayCoversTheTopPopup_SoNothingUnderItCanBePressed()
    {
        using var game = AdsGame.AtHomeOnRealScreens();
        game.Step(2);
        game.Open(ScreenNames.ConnectionLostPopup);
        game.Step(1);
        // The handler can be found before the overlay is up, which proves that the null afterwards
        // comes from the overlay and not from a popup that never opened.
        Assert.NotNull(game.Game.FindHandler(nameof(ConnectionLostPopup.OnOkButtonPressed)));

        DataBaseManager.Instance!.EnableCommonSyncWithLayer(false, 45);
        game.Step(0.5);
        Assert.Null(game.Game.FindHandler(nameof(ConnectionLostPopup.OnOkButtonPressed)));
        Assert.Equal(DataBaseManager.UILayerOrder, DataBaseManager.Instance.CommonSync!.GetComponent<Tessarine.Engine.UI.Canvas>()!.SortOrder);
        var card = game.Game.Find(CommonSyncTemplate.Name + "/Card");
        Assert.NotNull(card);
        Assert.Contains(game.Game.Tree(), n => n.Path.EndsWith(CommonSyncTemplate.Name + "/Dim", StringComparison.Ordinal) && n.W >= 1136);
    }
}
