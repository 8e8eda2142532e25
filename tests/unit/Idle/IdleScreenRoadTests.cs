using Tessarine.Frame;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

/// <summary>
/// Each screen of the features no control leads to opens by its name over the home screen, and the back key takes the
/// player back to the home screen with nothing else left on the stack and no fault on the way.
/// </summary>
public sealed class IdleScreenRoadTests
{
    public static TheoryData<string> Screens()
    {
        var data = new TheoryData<string>();
        foreach (var name in IdleScreens.Templates.Keys.Order(StringComparer.Ordinal))
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_back_key_closes_the_screen_opened_by_name(string screen)
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var before = home.StackNames;

        Assert.NotNull(home.Stack.SpawnUIScreen(screen, false, true));
        home.Game.Step(2);
        Assert.Equal(screen, home.Stack.PeekScreenName());

        // A popup that answers the back key with its own close may put one more popup up first; that one closes the same way.
        for (var press = 0; press < 3 && !home.StackNames.SequenceEqual(before); press++)
        {
            home.Game.Escape();
            home.Game.Step(2);
        }

        Assert.Equal(before, home.StackNames);
        Assert.True(home.Menu.GameObject.ActiveInHierarchy, "the home screen is hidden");
        Assert.Equal(0, home.Game.World.Errors.Count);
    }
}
