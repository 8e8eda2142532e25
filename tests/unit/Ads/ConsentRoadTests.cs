using Tessarine.Ads;
using Tessarine.Frame;
using Tessarine.Platform.Services.Local;

namespace Tessarine.Tests.Ads;

/// <summary>The first-launch consent screen and the two roads out of it, through the screen stack.</summary>
public sealed class ConsentRoadTests
{
    [Fact]
    public void AFreshInstallWritesNoServiceFile_UntilTheConsentIsAnswered()
    {
        using var game = AdsGame.AtHome();
        Assert.Equal(1, game.Pref(ConsentMarkers.GDPRPopupNewFlowKey));
        Assert.False(game.HasPref(ConsentMarkers.GDPRPopupKey));
        game.Open(ConsentScreens.GDPRPopup);
        game.Step(30);

        Assert.Empty(game.ServiceFiles());
        Assert.Equal(ConsentScreens.GDPRPopup, game.Top);

        game.Press(nameof(NewGdprPopup.OnAcceptButton));
        game.Step(12);
        Assert.Contains(game.ServiceFiles(), f => f.EndsWith(LocalAds.JournalName, StringComparison.Ordinal));
    }

    [Fact]
    public void ANonEuropeanPlayerTakesTheDirectRoad_IntoTheFirstGame()
    {
        using var game = AdsGame.AtHome("""{ "storeCurrency": "USD" }""");
        game.Open(ConsentScreens.GDPRPopup);
        game.Step(1);
        game.Press(nameof(NewGdprPopup.OnAcceptButton), settle: 1.5);

        var record = GDPRController.UserGDPR_Data;
        Assert.Equal((1, 1), (game.Pref(ConsentMarkers.GDPRPopupKey), game.Pref(ConsentMarkers.PersonalizeOfferAcceptSetKey)));
        Assert.True(record.ConsentReceived);
        Assert.True(record.ads_personalized_status);
        Assert.Equal("1.0.0", record.PrivacyPolicyVersion);
        Assert.NotEqual(UnixTime.None, record.ConsentTimeStamp);
        Assert.NotEqual(UnixTime.None, record.ads_personalized_timeStamp);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], game.StackNames);
        Assert.True(SDKInitializer.Instance.isSDkInitializeCalled);
    }

    [Fact]
    public void AEuropeanPlayerIsOfferedTheChoice_AndNothingStartsBeforeTheAnswer()
    {
        using var game = AdsGame.AtHome("""{ "storeCurrency": "EUR" }""");
        game.Open(ConsentScreens.GDPRPopup);
        game.Step(1);
        game.Press(nameof(NewGdprPopup.OnAcceptButton), settle: 1.5);

        Assert.True(GDPRController.UserGDPR_Data.GDPR_user);
        Assert.Equal(0, game.Pref(ConsentMarkers.PersonalizeOfferAcceptSetKey));
        Assert.Equal(ConsentScreens.PersonalizeOfferAccept, game.Top);
        game.Step(10);
        Assert.False(SDKInitializer.Instance.isSDkInitializeCalled);
        Assert.Empty(game.ServiceFiles());
    }
}
