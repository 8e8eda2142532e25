/*
 * Calls DataBaseManager's sign-in reward, sync overlay and record reset directly, then watches
 * their effects on the coin balance, the screen stack and the saved record. The reward call also
 * puts up the sync overlay, which goes by itself after ten seconds or sooner when the synCompletd
 * routine runs. Routines advance only as the game is stepped, so the tests step to just before and
 * just after each expected moment.
 */
using System.Numerics;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Social;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Social;

/// <summary>The first social-network sign-in's reward, its sync overlay and the reset of a synced record, which nothing in the game calls, run by hand.</summary>
public sealed class SocialSyncTests
{
    /// <summary>
    /// Only the value 1 pays, and it pays 100 coins. 0 and 7 pay nothing and bring up the
    /// already-claimed notice, while -1 shows no popup at all.
    /// </summary>
    [Theory]
    [InlineData(1, 100, DataBaseManager.FbCoinsCollectPopup)]
    [InlineData(0, 0, DataBaseManager.AlreadyClaimedRewardPopup)]
    [InlineData(7, 0, DataBaseManager.AlreadyClaimedRewardPopup)]
    [InlineData(-1, 0, null)]
    public void TheFirstLoginRewardPaysOnlyForOne_AsksForItsPopup_AndShowsTheSyncOverlayForTenSeconds(int reward, int coins, string? popup)
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var manager = DataBaseManager.Instance!;
        var before = UserProfile.Instance!.GetTotalCoin();
        manager.firsttimeloginrewardprocess(reward);
        // The second call adds no coins and no popup. It is made to show that an overlay already
        // on the canvas is not joined by another.
        manager.firsttimeloginrewardprocess(-1);

        Assert.Equal(before + coins, UserProfile.Instance.GetTotalCoin());
        foreach (var name in new[] { DataBaseManager.FbCoinsCollectPopup, DataBaseManager.AlreadyClaimedRewardPopup })
        {
            // Both popups are checked in each case, so a wrong one showing fails as well. With
            // null neither may be open.
            Assert.Equal(name == popup, home.StackNames.Contains(name));
        }

        var overlay = manager.FacebookSyncGameObjet!;
        Assert.Single(home.Stack.UICanvas!.GameObject.Children, c => c.Name == FacebookSyncTemplate.Name);
        Assert.Equal((Vector2.One, DataBaseManager.SyncOverlayPosition), (overlay.Transform.LocalScale, overlay.Transform.AnchoredPosition));
        // At 9.9 seconds the overlay must still live and at 10.1 it must be gone, which pins the
        // ten seconds from both sides. The manager's reference has to be cleared along with it.
        home.Game.Step(9.9);
        Assert.True(overlay.Alive());
        home.Game.Step(0.2);
        Assert.False(overlay.Alive());
        Assert.Null(manager.FacebookSyncGameObjet);
    }

    [Fact]
    public void AnAlreadyClaimedSignInRewardShowsItsNotice_WhichClosesHalfASecondAfterOk()
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var coins = UserProfile.Instance!.GetTotalCoin();
        var bottom = home.StackNames;
        DataBaseManager.Instance!.firsttimeloginrewardprocess(0);
        home.Game.Step(0.5);
        Assert.Equal([.. bottom, DataBaseManager.AlreadyClaimedRewardPopup], home.StackNames);
        Assert.NotNull(home.Stack.PeekScreen()!.GetComponent<Tessarine.Home.AlreadyClaimedReward>());

        home.Game.Press(nameof(Tessarine.Home.AlreadyClaimedReward.onCloseButtonClick));
        // The notice is still open 0.4 seconds after the press and gone at 0.6, so the delay lies
        // between the two.
        home.Game.Step(0.4);
        Assert.Contains(DataBaseManager.AlreadyClaimedRewardPopup, home.StackNames);
        home.Game.Step(0.2);
        Assert.Equal(bottom, home.StackNames);
        Assert.Equal(coins, UserProfile.Instance.GetTotalCoin());
    }

    [Fact]
    public void TheSyncDoneStepTurnsTheArrowIntoATick_ThenTakesTheOverlayAway_AndWithoutAnOverlayDoesNothing()
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var manager = DataBaseManager.Instance!;
        // No overlay exists yet, so the routine has nothing to change and must end quietly. The
        // 2.5 seconds are longer than its whole run with an overlay, which is over by 2.3.
        manager.StartRoutine(manager.synCompletd());
        home.Game.Step(2.5);

        manager.firsttimeloginrewardprocess(-1);
        var overlay = manager.FacebookSyncGameObjet!;
        var arrow = overlay.Transform.Find(FacebookSyncTemplate.ContinuePath)!.GameObject;
        var tick = overlay.Transform.Find(FacebookSyncTemplate.DonePath)!.GameObject;
        manager.StartRoutine(manager.synCompletd());
        // The looks fall at 0.1, 0.3, 2.1 and 2.3 seconds after the start. The arrow gives way to
        // the tick between the first two, and the overlay goes between the last two, long before
        // its own ten seconds are up.
        home.Game.Step(0.1);
        Assert.Equal((true, false), (arrow.ActiveSelf, tick.ActiveSelf));
        home.Game.Step(0.2);
        Assert.Equal((false, true), (arrow.ActiveSelf, tick.ActiveSelf));
        home.Game.Step(1.8);
        Assert.True(overlay.Alive());
        home.Game.Step(0.2);
        Assert.False(overlay.Alive());
    }

    [Fact]
    public void AResetOfTheSyncedRecordClearsTheCountersAndTheLiveRecord_ButWritesNothing()
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var profile = UserProfile.Instance!;
        profile._UserProfileData.setUserNickName("Zoë");
        profile.UpdateTotalCoin(250, CoinType.freeCoins, false);
        profile.UpdateTotalAdsSeen(false, 0);
        profile.UpdateTotalAdBannerClicked(false);
        profile.UpdateTotalInApps(false);
        // This second lets the changed record reach the disk before the reset. The final check
        // depends on it, as it expects the old name and coins in the saved copy.
        home.Game.Step(1);
        var coins = profile.GetTotalCoin();

        // The reset is given an empty set of attributes, so no values from a synced record come in
        // with it.
        DataBaseManager.Instance!.ResetSyncData(new Dictionary<string, AttributeValue>());
        Assert.Equal((0, 0, 0), (profile.GetTotalAdsSeen(), profile.GetTotalAdBannerClicked(), profile.GetTotalInApps()));
        // The played days go back to 1 and not to 0 like the other counters.
        Assert.Equal(1, profile.GetTotalPlayedDays());
        Assert.NotEqual(coins, profile.GetTotalCoin());
        Assert.False(UserProfile.Named(profile._UserProfileData._UserNickName));

        // The same time that was enough for saving before passes again, so a write caused by the
        // reset would show up in the saved record.
        home.Game.Step(1);
        var saved = home.SavedRecord();
        Assert.Equal(("Zoë", coins), (saved._UserNickName, saved._TotalCoins));
    }
}
