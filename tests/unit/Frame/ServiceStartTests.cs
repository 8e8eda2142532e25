using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

public sealed class ServiceStartTests : IDisposable
{
    private static readonly HashSet<string> Services = ["ads", "analytics", "crash-reports", "remote-config", "sign-in", "store", "update"];

    private readonly GameWorld game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithBothConsentMarkersEachServiceStartsOnce_OnItsOwnDelay()
    {
        Consent(1, 1);
        double? mainSceneAt = null;
        game.World.Scenes.SceneLoaded += scene => mainSceneAt ??= scene.Name == SceneNames.MainScene ? game.World.Clock.Time : null;
        game.Started();
        game.Step(6);

        // The games-service manager signs in silently as soon as it is made, with the main scene; the start-up controller's
        // own call comes two seconds after its first frame, which the main scene's load begins.
        var signIns = game.Calls.Starts.Where(c => c.Call == "sign-in").ToList();
        Assert.Equal(2, signIns.Count);
        var signIn = signIns[1].At;
        AssertDelay(2.0, signIn - mainSceneAt!.Value);
        var started = game.Calls.Starts.Where(c => c != signIns[0]).ToList();
        var delays = started.ToDictionary(c => c.Call, c => c.At - signIn);
        Assert.Equal(["ads", "analytics", "crash-reports", "remote-config", "sign-in", "store", "update"], delays.Keys.Order());
        Assert.All(started.GroupBy(c => c.Call), g => Assert.Single(g));
        AssertDelay(0.5, delays["store"]);
        AssertDelay(1.0, delays["update"]);
        AssertDelay(2.0, delays["ads"]);

        // The services object starts at 0.9 s and, after its own 2-second wait and dependency check, starts crash reports and
        // the first fetch; the analytics start follows half a second later.
        AssertDelay(2.9, delays["crash-reports"]);
        AssertDelay(0, delays["remote-config"] - delays["crash-reports"]);
        AssertDelay(0.5, delays["analytics"] - delays["crash-reports"]);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void WithoutBothMarkersNothingStarts_UntilTheConsentScreensCallAgain(int? gdpr, int? personalised)
    {
        Consent(gdpr, personalised);
        game.Started();
        game.Step(6);
        Assert.Empty(game.Calls.Calls);

        Consent(1, 1);
        SDKInitializer.Instance.InitializeSDKs();
        game.Step(4);

        Assert.Equal(7, game.Calls.Starts.Count);
    }

    [Fact]
    public void OnAFirstLaunchOnlyTheConsentScreenStartsTheStore_AndTheRestWaitsForConsent()
    {
        Consent(null, 1);
        game.Started();
        game.Step(6);
        Assert.Equal(["store"], game.Calls.Names);

        Consent(1, 1);
        SDKInitializer.Instance.InitializeSDKs();
        game.Step(4);

        Assert.Superset(Services, game.Calls.Names.ToHashSet());
    }

    [Fact]
    public void AStoredConsentWithNoPersonalisedChoiceYetCountsAsChosen_TheHomeScreenStoresItAndEverythingStarts()
    {
        Consent(1, null);
        game.Started();
        game.Step(6);

        Assert.Equal(1, game.Prefs.GetInt(ConsentMarkers.PersonalizeOfferAcceptSetKey));
        Assert.Superset(Services, game.Calls.Names.ToHashSet());
    }

    [Fact]
    public void AConsentScreensEarlierCallStartsEverythingOnce_AndTheControllersOwnCallOnlyLogs()
    {
        Consent(1, 1);
        game.Started();
        SDKInitializer.Instance.InitializeSDKs();
        game.Step(6);

        // Seven services, and the games service's own silent sign-in when its manager was made.
        Assert.Equal(8, game.Calls.Starts.Count);
        Assert.True(SDKInitializer.Instance.isSDkInitializeCalled);
    }

    [Fact]
    public void AStoreAlreadyStartedIsNotStartedAgain()
    {
        Consent(1, 1);
        game.Calls.IsInitialized = true;
        game.Started();
        game.Step(6);

        Assert.Equal(0, game.Calls.Count("store"));
    }

    // An install that has been through this consent flow, so that the consent controller's one-time marker migration leaves
    // the markers as they are.
    private void Consent(int? gdpr, int? personalised)
    {
        game.Prefs.SetInt(ConsentMarkers.GDPRPopupNewFlowKey, 2);
        Set(ConsentMarkers.GDPRPopupKey, gdpr);
        Set(ConsentMarkers.PersonalizeOfferAcceptSetKey, personalised);

        void Set(string key, int? value)
        {
            if (value is { } v)
            {
                game.Prefs.SetInt(key, v);
            }
            else
            {
                game.Prefs.DeleteKey(key);
            }
        }
    }

    private static void AssertDelay(double expected, double actual) => Assert.InRange(actual, expected - 0.001, expected + 0.034);
}
