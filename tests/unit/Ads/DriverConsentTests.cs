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

    [Theory]
    [InlineData("reconnect on the consent screen", true, "USD", false)]
    [InlineData("offline from the start", false, "USD", false)]
    [InlineData("reconnect while the offer is open", true, "EUR", true)]
    [InlineData("offline accept onto the offer", false, "USD", true)]
    [InlineData("an hour away on the consent screen", true, "USD", false)]
    public void AReturningConnectionOrPlayerStartsNoAdBeforeConsentIsStored(string road, bool onlineAtStart, string currency, bool acceptFirst)
    {
        using var script = new DriverScript(new { online = onlineAtStart, storeCurrency = currency });
        script.Step(3);
        if (acceptFirst)
        {
            // A currency that the store could not tell is taken as European, so an offline accept is offered the choice too.
            script.Click(nameof(NewGdprPopup.OnAcceptButton));
            script.Step(2);
            Assert.Equal(ConsentScreens.PersonalizeOfferAccept, script.Top);
        }

        var waiting = script.Top;
        if (road.StartsWith("an hour away", StringComparison.Ordinal))
        {
            // Back after an hour, the lost video is asked for again; that too waits for consent.
            script.Do("minimise");
            script.Step(3700);
            script.Do("restore");
        }
        else
        {
            if (onlineAtStart)
            {
                script.Do("online off");
            }

            script.Do("online on");
        }

        script.Step(10);
        Assert.Equal(waiting, script.Top);
        Assert.True(script.ServiceFiles().Length == 0, $"{road}: {string.Join(", ", script.ServiceFiles())}");

        // Once the answer is stored the ads start, on the connection that is back.
        if (!acceptFirst)
        {
            script.Click(nameof(NewGdprPopup.OnAcceptButton));
            script.Step(2);
        }

        if (script.Top == ConsentScreens.PersonalizeOfferAccept)
        {
            script.Click(nameof(PersonalizeOfferAccept.OnAccept));
            script.Step(2);
        }

        Assert.Equal(ScreenNames.GamePlay, script.Top);
        script.Step(10);
        Assert.Contains(script.ServiceFiles(), static f => f.EndsWith(LocalAds.JournalName, StringComparison.Ordinal));
    }
}
