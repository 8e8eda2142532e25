/*
 * Checks the shared helpers for parsing, for time texts and for opening a window with its
 * animation. The parsing and time cases are plain calls; the window case registers BuildWindow as
 * a screen template, spawns it through the stack and steps the game until the animation has ended.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

public sealed class SharedOperationTests
{
    [Theory]
    [InlineData("12", 12)]
    [InlineData("-3", -3)]
    [InlineData("abc", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void TryParseIntGivesZeroForTextThatIsNotANumber_WhateverTheDefault(string? text, int expected)
    {
        // The default of 5 is passed on purpose: bad, empty or null text must give 0, not 5.
        Assert.Equal(expected, ExtentionMenthods.TryParseInt(text, 5));
    }

    [Fact]
    public void TryParseDateTimeGivesTheSmallestDateForBadText_WhateverTheDefault()
    {
        Assert.Equal(DateTime.MinValue, ExtentionMenthods.TryParseDateTime("soon", new DateTime(2027, 1, 5)));
    }

    [Theory]
    [InlineData(59, "00 : 00 : 59")]
    [InlineData(3725.9, "01 : 02 : 05")]
    [InlineData(360000, "100 : 00 : 00")]
    public void SecondsAsATimeText(double seconds, string text)
    {
        // Hours run past a day and fractions are cut off: 3725.9 is 3600 + 120 + 5.9 and ends in
        // 05, and 360000 gives 100 hours.
        Assert.Equal(text, ExtentionMenthods.convertTimeString(seconds));
    }

    [Fact]
    public void AWindowWithBothContentsAnimatesBoth_AndItsDimFadesIn()
    {
        const string name = "Window";
        using var game = new GameWorld().Started(TestScreens.With().With(name, BuildWindow));

        var window = game.Stack.SpawnUIScreen(name, false, true)!;
        var plain = window.Transform.Find(ExtentionMenthods.MainContentPath)!;
        var safe = window.Transform.Find(ExtentionMenthods.SafeAreaMainContentPath)!;
        // Both contents must start from nothing before any frame has run, or the window would
        // flash at full size.
        Assert.Equal(Vector2.Zero, plain.LocalScale);
        Assert.Equal(Vector2.Zero, safe.LocalScale);

        game.Step(0.5);

        Assert.Equal(Vector2.One, plain.LocalScale);
        Assert.Equal(Vector2.One, safe.LocalScale);
        Assert.Equal(1, window.Transform.Find(ScaleGameObjectAnim.BlackBgName)!.GetComponent<CanvasGroup>()!.Alpha);
    }

    /// <summary>
    /// One panel hangs directly under the root and one under SafeArea, so both content paths lead
    /// to an object.
    /// </summary>
    private static GameObject BuildWindow()
    {
        var root = TestScreens.Bare("Window");
        FrameWindow.Dim(root);
        FrameWindow.Panel(root, null, new Vector2(200, 200));
        var safeArea = new GameObject("SafeArea", root);
        FrameWindow.Panel(safeArea, null, new Vector2(200, 200));
        return root;
    }
}
