using Tessarine.Engine.UI;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

/// <summary>
/// Rounded art with a border (pills, rows, cards) keeps its corners at any size only when it is drawn sliced; drawn whole
/// it is stretched into an oval.
/// </summary>
public sealed class RoundedArtTests
{
    [Theory]
    [InlineData("ChestBoxInfoPopup")]
    [InlineData("GiftBarRewardPopup")]
    [InlineData("SingleDay_SaleScreen")]
    [InlineData("BlackFriday_SaleScreen")]
    [InlineData("CountDown_SaleScreen")]
    [InlineData("CustomSelectionPopup")]
    [InlineData("EpisodeScreen")]
    [InlineData("StuckOnLevelPopup")]
    public void Every_bordered_picture_on_the_screen_is_drawn_sliced(string screen)
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var opened = home.Stack.SpawnUIScreen(screen, false, true);
        Assert.NotNull(opened);
        home.Game.Step(1);

        var images = opened.GetComponentsInChildren<Image>(includeInactive: true);
        Assert.Contains(images, image => image.Sprite is { Border.IsEmpty: false });
        var whole = images
            .Where(image => image.Sprite is { Border.IsEmpty: false } && image.Type != ImageType.Sliced)
            .Select(image => image.GameObject.Name)
            .ToList();
        Assert.Empty(whole);
    }
}
