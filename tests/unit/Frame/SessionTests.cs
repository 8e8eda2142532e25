/*
 * Plays the session tracking through a running GameWorld and checks what it leaves in the
 * preferences and what it announces through SessionManager's events. A case starts the game, goes
 * away and comes back through StayAway or by minimising the world itself, then compares the
 * recorded sessions, the expiry count and the stored keys. The events are static and outlive a
 * test instance, so the constructor subscribes and Dispose must unsubscribe.
 */
using Tessarine.Data;
using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

public sealed class SessionTests : IDisposable
{
    private readonly GameWorld game = new();
    private readonly List<SessionInfo> sessions = [];
    private int adsExpired;

    public SessionTests()
    {
        SessionManager.OnSessionChangedEvent += sessions.Add;
        SessionManager.OnAdsExpireEvent += CountExpiry;
    }

    public void Dispose()
    {
        SessionManager.OnSessionChangedEvent -= sessions.Add;
        SessionManager.OnAdsExpireEvent -= CountExpiry;
        game.Dispose();
    }

    [Fact]
    public void AFirstLaunchOpensSessionOne_OnItsFirstPlayedDay()
    {
        game.Started();

        Assert.Equal(new SessionInfo(1, 1, TimeSpan.Zero, true, TimeSpan.Zero), Assert.Single(sessions));
        Assert.Equal(1, game.Prefs.GetInt(SessionManager.CurrentSessionCountKey));
        Assert.Equal(1, game.Prefs.GetInt(SessionManager.DayKey(game.Clock.Now)));
        Assert.Equal(1, PlayedDays);
    }

    /// <summary>
    /// The rows fix the edges: 119 seconds continues the old session while 120 already opens a new
    /// one, so the limit itself counts. The ads expire somewhere above 180 seconds and by 3660 at
    /// the latest.
    /// </summary>
    [Theory]
    [InlineData(60, false, false)]
    [InlineData(119, false, false)]
    [InlineData(120, true, false)]
    [InlineData(180, true, false)]
    [InlineData(3660, true, true)]
    public void AReturnOpensANewSessionAfterTwoMinutes_AndExpiresTheAdsAfterAnHour(int secondsAway, bool newSession, bool expired)
    {
        game.Started();
        var away = TimeSpan.FromSeconds(secondsAway);

        StayAway(away);

        // The pause time must be gone after the return even when the old session simply continues.
        Assert.False(game.Prefs.HasKey(SessionManager.SessionPauseTimeKey));
        Assert.Equal(expired ? 1 : 0, adsExpired);
        Assert.Equal(newSession ? 1 : 0, game.Calls.Count("remote-config"));
        Assert.Equal(newSession ? 2 : 1, sessions.Count);
        if (newSession)
        {
            var resumed = sessions[^1];
            Assert.Equal(2, resumed.currentSessionCount);
            Assert.False(resumed.isFreshLaunchSession);
            // StayAway also runs 0.2 seconds of game time, so the measured absence may exceed the
            // advanced time a little, but may not fall short of it.
            Assert.InRange(resumed.sessionBackgroundDuration, away, away + TimeSpan.FromSeconds(0.5));
        }
    }

    [Fact]
    public void OnlyTheFirstSessionOfADayCountsAPlayedDay()
    {
        game.Started();
        StayAway(TimeSpan.FromMinutes(3));
        Assert.Equal(2, sessions[^1].sessionCountOfDay);
        Assert.Equal(1, PlayedDays);

        // The key is derived from the date, so it has to be taken before the clock moves on a day.
        var firstDay = SessionManager.DayKey(game.Clock.Now);
        StayAway(TimeSpan.FromDays(1));

        Assert.Equal(1, sessions[^1].sessionCountOfDay);
        Assert.Equal(2, PlayedDays);
        Assert.False(game.Prefs.HasKey(firstDay));
    }

    /// <summary>
    /// A close 365 days ago falls on the same day of the year when no leap day lies between, and
    /// its key stays although the year differs.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(-365, true)]
    public void TheDayKeyOfTheLastCloseGoesWhenTheDayOfTheYearDiffers(int daysSinceClose, bool kept)
    {
        var closed = game.Clock.Now.AddDays(daysSinceClose);
        var oldKey = SessionManager.DayKey(closed);
        game.Prefs.SetString(SessionManager.SessionLastOpenedTimeKey, SessionTime.Format(closed.AddMinutes(-10)));
        game.Prefs.SetString(SessionManager.SessionLastClosedTimeKey, SessionTime.Format(closed));
        game.Prefs.SetInt(oldKey, 3);

        game.Started();

        Assert.Equal(kept, game.Prefs.HasKey(oldKey));
        Assert.Equal(TimeSpan.FromMinutes(10), sessions[0].lastSessionLength);
    }

    [Fact]
    public void TheRunningClockTicksWithTheGame_AndCatchesUpTheWholeSecondsAway()
    {
        game.Started();
        var clock = IpAddressManager.Instance;
        var before = clock.newServerTime;
        game.Step(3);
        Assert.Equal(TimeSpan.FromSeconds(3), clock.newServerTime - before);

        before = clock.newServerTime;
        var left = game.World.Clock.RealTime;
        game.World.SetMinimised(true);
        game.Step(10.5);
        var back = game.World.Clock.RealTime;
        game.World.SetMinimised(false);

        // Whole seconds are taken from each reading before subtracting, so the same absence can
        // give two results: 4.2 to 14.7 counts 10, while 4.6 to 15.1 counts 11.
        Assert.Equal(TimeSpan.FromSeconds(Math.Floor(back) - Math.Floor(left)), clock.newServerTime - before);
    }

    /// <summary>
    /// The closing step gives the game frames in which to act on the return; the clock itself jumps
    /// while the world is minimised.
    /// </summary>
    private void StayAway(TimeSpan away)
    {
        game.World.SetMinimised(true);
        game.Clock.Advance(away);
        game.World.SetMinimised(false);
        game.Step(0.2);
    }

    private void CountExpiry() => adsExpired++;

    // The player profile in the main scene keeps the count of played days.
    private int PlayedDays => game.Prefs.GetInt(UserProfile.TotalPlayedDaysKey);
}
