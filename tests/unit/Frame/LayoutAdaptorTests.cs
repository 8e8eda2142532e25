/*
 * Exercises the components that give a UI element one layout in portrait and another in landscape,
 * inside a headless run of the game. The tests share a pattern: build an inactive element under
 * the home menu, add and fill in the adaptors, enable it, then compare its transform. Those that
 * turn the screen resize the headless window and step the game, so that the shared
 * OrientationDetector can settle on an orientation and the adaptors can follow. Two theories at
 * the end call static calculations directly and need no game.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Platform.Services.Local;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Frame;

/// <summary>The orientation adaptors on a screen of the running game: the set of the orientation on enabling, and again on each turn.</summary>
public sealed class LayoutAdaptorTests
{
    /// <summary>
    /// Returns the element inactive, so that a test can fill in the adaptor fields before
    /// SetActive(true) makes them apply. Enabled first, an adaptor would run with its default
    /// values. The 100 by 100 size differs from the sizes the tests set, so a size that was not
    /// applied shows up.
    /// </summary>
    private static GameObject Element(HomeGame home, string name = "Element")
    {
        var obj = new GameObject(name);
        obj.SetActive(false);
        obj.Transform.SetParent(home.Menu.Transform);
        obj.Transform.SizeDelta = new Vector2(100, 100);
        return obj;
    }

    /// <summary>
    /// Resizing alone is not enough for the checks: the step that follows gives the game frames in
    /// which to notice the new shape and pass it to the adaptors.
    /// </summary>
    private static void Turn(HomeGame home, int width, int height)
    {
        ((HeadlessWindow)home.Game.Services!.Window).Resize(width, height);
        home.Game.Step(0.1);
    }

    [Fact]
    public void EachAdaptorAppliesItsPortraitSetWhenEnabled_AndItsLandscapeSetWhenTheWindowTurns()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        var obj = Element(home);
        var position = obj.AddComponent<UIPopup_Position>();
        // Position and scale are opted into by a flag on their components, while UIPopup_Size is
        // given only its two sizes.
        position.doUpdatePosition = true;
        position.PortraitPostion = new Vector2(0, 200);
        position.LandscapePosition = new Vector2(300, 0);
        var size = obj.AddComponent<UIPopup_Size>();
        size.PortraitSize = new Vector2(400, 600);
        size.LandscapeSize = new Vector2(600, 400);
        var popup = obj.AddComponent<UIPopup>();
        popup.doUpdateScale = true;
        popup.PortraitScale = new Vector2(0.9f, 0.9f);
        popup.LandscapeScale = new Vector2(0.7f, 0.7f);
        var pivot = obj.AddComponent<UIPivotHandler>();
        pivot.portraitPivot = AnchorPreset.TopLeft;
        pivot.landscapePivot = AnchorPreset.BottomStretch;
        obj.SetActive(true);
        home.Game.Step(0.1);

        Assert.Equal(new Vector2(0, 200), obj.Transform.AnchoredPosition);
        Assert.Equal(new Vector2(400, 600), obj.Transform.SizeDelta);
        Assert.Equal(new Vector2(0.9f, 0.9f), obj.Transform.LocalScale);
        // TopLeft puts the pivot at x 0 and y 1, as y grows upwards.
        Assert.Equal(new Vector2(0, 1), obj.Transform.Pivot);

        Turn(home, 1136, 640);
        Assert.Equal(ScreenOrientation.LandscapeLeft, OrientationDetector.Instance.currentOrientation);
        Assert.Equal(new Vector2(300, 0), obj.Transform.AnchoredPosition);
        Assert.Equal(new Vector2(600, 400), obj.Transform.SizeDelta);
        Assert.Equal(new Vector2(0.7f, 0.7f), obj.Transform.LocalScale);
        // BottomStretch spans the parent's lower edge: the anchors run from (0, 0) to (1, 0) and
        // the pivot sits at the middle of that edge, (0.5, 0).
        Assert.Equal((Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0)), (obj.Transform.AnchorMin, obj.Transform.AnchorMax, obj.Transform.Pivot));

        // Turning back shows that the portrait set is applied again on a turn, and not only on
        // enabling.
        Turn(home, 640, 1136);
        Assert.Equal(new Vector2(0, 200), obj.Transform.AnchoredPosition);

        // A disabled adaptor no longer follows.
        obj.SetActive(false);
        Turn(home, 1136, 640);
        // The window is wide again, yet the position is still the portrait one and not (300, 0),
        // because the element was inactive during the turn.
        Assert.Equal(new Vector2(0, 200), obj.Transform.AnchoredPosition);
    }

    [Fact]
    public void TheAnchorAndTransformSettersFollowTheHub_AndTheBottomContainerShowsItsRowInPortraitOnly()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        // The element and its child take their names from the setter's own constants. The row is
        // an ordinary active child at first, so its later state in landscape is the setter's
        // doing.
        var obj = Element(home, CustomTransfromSetter.BottomContainer);
        var row = new GameObject(CustomTransfromSetter.HorizontalContainer, obj);
        var anchors = obj.AddComponent<CustomAnchorSetter>();
        anchors.Anchor_min_P = anchors.Anchor_max_P = new Vector2(0.5f, 0);
        anchors.Anchor_min_L = anchors.Anchor_max_L = new Vector2(1, 0.5f);
        anchors.doUpdateSizeDelta = true;
        anchors.size_P = new Vector2(640, 200);
        anchors.size_L = new Vector2(200, 640);
        var transform = obj.AddComponent<CustomTransfromSetter>();
        transform.doUpdateRotation = true;
        transform.Rotation_P = Vector3.Zero;
        transform.Rotation_L = new Vector3(0, 0, 90);
        obj.SetActive(true);

        // No step comes between enabling and this check, so the setters must apply the portrait
        // set during SetActive itself.
        Assert.Equal((new Vector2(0.5f, 0), new Vector2(640, 200), 0f), (obj.Transform.AnchorMax, obj.Transform.SizeDelta, obj.Transform.LocalRotation));
        Assert.True(row.ActiveSelf);

        Turn(home, 1136, 640);
        // Only the Z part of Rotation_L shows here: LocalRotation is a single number, and (0, 0,
        // 90) arrives as 90.
        Assert.Equal((new Vector2(1, 0.5f), new Vector2(200, 640), 90f), (obj.Transform.AnchorMax, obj.Transform.SizeDelta, obj.Transform.LocalRotation));
        Assert.False(row.ActiveSelf);
    }

    [Fact]
    public void TheGridSetterArrangesItsGridAndSwitchesItOffHalfASecondLater()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        var obj = Element(home);
        var grid = obj.AddComponent<GridLayoutGroup>();
        var setter = obj.AddComponent<CustomGridSetter>();
        setter.doUpdateCellSize = true;
        setter.cellSize_P = new Vector2(100, 120);
        setter.spacing_P = new Vector2(8, 8);
        setter.doUpdateConstraint = true;
        setter.Constraint_P = ConstraintEnum.FixedRowCount;
        obj.SetActive(true);

        // The grid has to be still enabled here, since it does the arranging. Only later is it
        // switched off, which leaves the cells where they are.
        Assert.True(grid.Enabled);
        Assert.Equal((new Vector2(100, 120), new Vector2(8, 8), GridConstraint.FixedRowCount), (grid.CellSize, grid.Spacing, grid.Constraint));
        // A step of 0.6 s passes the half-second delay with a little to spare.
        home.Game.Step(0.6);
        Assert.False(grid.Enabled);
    }

    [Fact]
    public void APortraitGameKeepsItsPortraitLayoutInAWideWindow()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        var obj = Element(home);
        var size = obj.AddComponent<UIPopup_Size>();
        size.PortraitSize = new Vector2(400, 600);
        size.LandscapeSize = new Vector2(600, 400);
        obj.SetActive(true);
        // The mode is set before the resize. Otherwise the wide window could turn the game to
        // landscape, as it does in the tests above.
        OrientationDetector.Instance.gameOrientation = GameOrientation.Portrait;
        ((HeadlessWindow)home.Game.Services!.Window).Resize(1136, 640);
        home.Game.Step(0.2);

        Assert.Equal(ScreenOrientation.Portrait, OrientationDetector.Instance.currentOrientation);
        // The landscape set would have given (600, 400).
        Assert.Equal(new Vector2(400, 600), obj.Transform.SizeDelta);
    }

    [Theory]
    [InlineData(1, 1, 1080, 1920, 0, 0)]
    [InlineData(0.8f, 0.8f, 1080, 1920, 1536, 864)]
    public void APopupStretchedByItsScaleGetsOffsetsOfTheScreenSize(float sx, float sy, int w, int h, float maxX, float maxY)
    {
        // A scale of 1 needs no offsets. At 0.8 on a 1080 by 1920 screen the expected X is 1920 ×
        // 0.8 = 1536 and Y is 1080 × 0.8 = 864, so X goes with the height and Y with the width.
        // The minimum offset is the maximum negated.
        var (max, min) = UIPopup.StretchOffsets(new Vector2(sx, sy), w, h);
        Assert.Equal(new Vector2(maxX, maxY), max);
        Assert.Equal(-max, min);
    }

    /// <summary>
    /// The sides can come in either order: 1080 by 1920 and 1920 by 1080 both give 1.78. Results
    /// are compared to two decimals, so 2400 / 1080 = 2.222 matches 2.22.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 2.22f)]
    [InlineData(1080, 1920, 1.78f)]
    [InlineData(1920, 1080, 1.78f)]
    public void TheAspectIsTheLongerSideOverTheShorter(int w, int h, float aspect) =>
        Assert.Equal(aspect, ExtraTallDeviceController.Aspect(w, h), 2);
}
