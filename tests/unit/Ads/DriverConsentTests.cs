using Tessarine.Ads;
using Tessarine.Frame;
using Tessarine.Platform.Services.Local;

namespace Tessarine.Tests.Ads;

/// <summary>A first launch through the driver: the consent screen before anything else, and the road each player takes.</summary>
public sealed class DriverConsentTests
{
    [Theory]
    [InlineData("USD")]
    [InlineData("EUR")]
    public void AFreshDataDirectoryOpensTheConsentScreenFirst_AndWritesNoServiceFileBeforeTheAnswer(string currency)
    {
        using var script = new DriverScript(new { storeCurrency = currency });
        script.Step(4);
        Assert.Equal([ScreenNames.MainMenu, ConsentScreens.GDPRPopup], script.Stack);
        script.Step(20);
        Assert.Empty(script.ServiceFiles());

        script.Click(nameof(NewGdprPopup.OnAcceptButton));
        script.Step(2);
        if (currency == "EUR")
        {
            // A European player is asked about personalised ads first; nothing starts before that answer.
            Assert.Equal(ConsentScreens.PersonalizeOfferAccept, script.Top);
            script.Step(10);
            Assert.Empty(script.ServiceFiles());
            script.Click(nameof(PersonalizeOfferAccept.OnAccept));
            script.Step(2);
        }

        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], script.Stack);
        script.Step(10);
        Assert.Contains(script.ServiceFiles(), static f => f.EndsWith(LocalAds.JournalName, StringComparison.Ordinal));
    }
}
