/*
 * Builds small UI trees, runs frames so that the layout system can work, and compares the outcome
 * with exact numbers. Panel makes a 400 x 400 parent with equal children, a test puts a layout
 * group on it, and Placement turns the bounds of the active children into one string to compare.
 * The parent is centred on the canvas origin with y pointing up, so its edges lie at -200 and 200
 * on both axes. A frame runs between a change and the reading of its result. The last test counts
 * layout passes instead of positions.
 */
using System.Globalization;
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Controls;

public sealed class LayoutTests
{
    /// <summary>The children's centres and sizes in canvas units, "x y w h" joined by "; ".</summary>
    private static string Placement(GameObject panel) => string.Join("; ", panel.Children
        .Where(c => c.ActiveSelf)
        .Select(c => DrawOrder.Bounds(c.Transform))
        .Select(r => string.Create(CultureInfo.InvariantCulture, $"{r.Center.X:0.##} {r.Center.Y:0.##} {r.Width:0.##} {r.Height:0.##}")));

    /// <summary>
    /// The children all start at the centre of the panel as 100 x 50 boxes, so a position other
    /// than 0 0 in a result comes from the group under test.
    /// </summary>
    private static GameObject Panel(UiFixture ui, int children)
    {
        var panel = ui.Empty("Panel", 0, 0, 400, 400);
        for (var i = 0; i < children; i++)
        {
            ui.Box($"Child{i}", 0, 0, 100, 50, panel);
        }

        return panel;
    }

    /// <summary>
    /// An argument left out becomes -1, which the groups treat as no request: in the flexible width
    /// case the preferred widths stay at -1 and add nothing to the shares.
    /// </summary>
    private static void Prefer(GameObject panel, int child, float? width = null, float? height = null, float? flexibleWidth = null)
    {
        var element = panel.GetChild(child).AddComponent<LayoutElement>();
        element.PreferredWidth = width ?? -1;
        element.PreferredHeight = height ?? -1;
        element.FlexibleWidth = flexibleWidth ?? -1;
    }

    /// <summary>
    /// Expected strings follow from the edges at -200 and 200. In the plain column the first
    /// child's top is at 200, so its centre is 200 - 25 = 175, and each later one is 50 lower.
    /// </summary>
    [Theory]
    [InlineData("column", "-150 175 100 50; -150 125 100 50; -150 75 100 50")]
    [InlineData("column padded and spaced", "-140 155 100 50; -140 100 100 50; -140 45 100 50")]
    [InlineData("column centred", "0 60 100 50; 0 0 100 50; 0 -60 100 50")]
    [InlineData("column lower right", "150 -75 100 50; 150 -125 100 50; 150 -175 100 50")]
    [InlineData("column controls and expands", "0 133.33 400 133.33; 0 0 400 133.33; 0 -133.33 400 133.33")]
    [InlineData("column of preferred heights", "-150 180 100 40; -150 120 100 60; -150 40 100 80")]
    [InlineData("column skips an inactive child", "-150 175 100 50; -150 125 100 50")]
    [InlineData("row", "-150 175 100 50; -50 175 100 50; 50 175 100 50")]
    [InlineData("row centred and spaced", "-110 0 100 50; 0 0 100 50; 110 0 100 50")]
    [InlineData("row shares flexible width", "-150 175 100 50; 0 175 200 50; 150 175 100 50")]
    [InlineData("grid as many columns as fit", "-150 150 100 100; -50 150 100 100; 50 150 100 100; 150 150 100 100; -150 50 100 100")]
    [InlineData("grid of two columns centred", "-55 110 100 100; 55 110 100 100; -55 0 100 100; 55 0 100 100; -55 -110 100 100")]
    [InlineData("grid of two columns filled from the right", "55 110 100 100; -55 110 100 100; 55 0 100 100; -55 0 100 100; 55 -110 100 100")]
    [InlineData("grid as many columns as fit from the right", "150 150 100 100; 50 150 100 100; -50 150 100 100; -150 150 100 100; 150 50 100 100")]
    [InlineData("grid wider than its children from the right", "150 150 100 100; 50 150 100 100")]
    public void Layout_groups_place_their_children(string setup, string expected)
    {
        using var ui = new UiFixture();
        // Grid setups need five children so that the last row is only partly filled; the name
        // prefix decides, so a new grid case must start with "grid".
        var panel = Panel(ui, setup.StartsWith("grid", StringComparison.Ordinal) ? 5 : 3);
        // A name without a case here adds no group; the children then stay at the centre and the
        // comparison fails.
        switch (setup)
        {
            case "column":
                panel.AddComponent<VerticalLayoutGroup>();
                break;
            case "column padded and spaced":
                var padded = panel.AddComponent<VerticalLayoutGroup>();
                // The first inset is the left one and the third the top one: x is -200 + 10 + 50 =
                // -140 and y is 200 - 20 - 25 = 155.
                padded.Padding = new EdgeInsets(10, 0, 20, 0);
                padded.Spacing = 5;
                break;
            case "column centred":
                var centred = panel.AddComponent<VerticalLayoutGroup>();
                // The alignment moves the block of children as a whole: 3 * 50 + 2 * 10 = 170
                // tall, so its top is at 85 and the first centre at 60.
                centred.ChildAlignment = TextAnchor.MiddleCenter;
                centred.Spacing = 10;
                break;
            case "column lower right":
                // The order still runs from top to bottom; the 150-tall block rests on the bottom
                // edge, which puts the first centre at -75.
                panel.AddComponent<VerticalLayoutGroup>().ChildAlignment = TextAnchor.LowerRight;
                break;
            case "column controls and expands":
                var expands = panel.AddComponent<VerticalLayoutGroup>();
                expands.ControlChildWidth = expands.ControlChildHeight = true;
                // With both axes expanded, each child is 400 wide and 400 / 3 = 133.33 tall.
                expands.ChildForceExpandWidth = expands.ChildForceExpandHeight = true;
                break;
            case "column of preferred heights":
                var heights = panel.AddComponent<VerticalLayoutGroup>();
                heights.ControlChildHeight = true;
                heights.Spacing = 10;
                // Heights differ so that each centre depends on the rows before it: the second is
                // 200 - 40 - 10 - 30 = 120. Width is not controlled and stays 100.
                Prefer(panel, 0, height: 40);
                Prefer(panel, 1, height: 60);
                Prefer(panel, 2, height: 80);
                break;
            case "column skips an inactive child":
                panel.AddComponent<VerticalLayoutGroup>();
                // The third child has to move up into the second place, at 125, leaving no gap.
                panel.GetChild(1).SetActive(false);
                break;
            case "row":
                panel.AddComponent<HorizontalLayoutGroup>();
                break;
            case "row centred and spaced":
                var row = panel.AddComponent<HorizontalLayoutGroup>();
                row.ChildAlignment = TextAnchor.MiddleCenter;
                row.Spacing = 10;
                break;
            case "row shares flexible width":
                panel.AddComponent<HorizontalLayoutGroup>().ControlChildWidth = true;
                // The shares 1, 2 and 1 split the 400 units into 100, 200 and 100.
                Prefer(panel, 0, flexibleWidth: 1);
                Prefer(panel, 1, flexibleWidth: 2);
                Prefer(panel, 2, flexibleWidth: 1);
                break;
            case "grid as many columns as fit":
                // The grid replaces the children's 100 x 50 size with its default 100 x 100 cells,
                // so four fit across and the fifth wraps.
                panel.AddComponent<GridLayoutGroup>();
                break;
            case "grid of two columns centred":
            case "grid of two columns filled from the right":
                // Two cells and a gap are 210 wide, giving centres at -55 and 55; three rows are
                // 320 tall, giving 110, 0 and -110.
                var grid = panel.AddComponent<GridLayoutGroup>();
                grid.Constraint = GridConstraint.FixedColumnCount;
                grid.ConstraintCount = 2;
                grid.Spacing = new Vector2(10, 10);
                grid.ChildAlignment = TextAnchor.MiddleCenter;
                // The two cases differ only here: the lone fifth child lands at x -55, or at 55
                // when filled from the right.
                grid.FillFromRight = setup.EndsWith("from the right", StringComparison.Ordinal);
                break;
            case "grid as many columns as fit from the right":
                panel.AddComponent<GridLayoutGroup>().FillFromRight = true;
                break;
            case "grid wider than its children from the right":
                // Two children in a row of four cells: they keep together at the right, the first one outermost.
                var few = panel.AddComponent<GridLayoutGroup>();
                few.FillFromRight = true;
                few.ChildAlignment = TextAnchor.UpperRight;
                // Indexes count inactive children too, so 2, 3 and 4 stay valid while the children
                // are switched off one after another.
                panel.GetChild(2).SetActive(false);
                panel.GetChild(3).SetActive(false);
                panel.GetChild(4).SetActive(false);
                break;
        }

        ui.Frames(1);

        Assert.Equal(expected, Placement(panel));
    }

    /// <summary>
    /// The expected heights are rows plus gaps plus 20 of padding: three rows give 150 + 10 + 20 =
    /// 180, four give 200 + 15 + 20 = 235, and hiding one brings back 180.
    /// </summary>
    [Fact]
    public void A_fitter_sizes_list_content_to_its_rows_as_rows_come_and_go()
    {
        using var ui = new UiFixture();
        var content = Panel(ui, 3);
        content.Transform.Pivot = new Vector2(0.5f, 1);
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.Padding = EdgeInsets.All(10);
        column.Spacing = 5;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var heights = new List<float>();

        ui.Frames(1);
        heights.Add(content.Transform.Rect.Height);
        ui.Box("Child3", 0, 0, 100, 50, content);
        ui.Frames(1);
        heights.Add(content.Transform.Rect.Height);
        content.GetChild(0).SetActive(false);
        ui.Frames(1);
        heights.Add(content.Transform.Rect.Height);
        var element = content.GetChild(1).AddComponent<LayoutElement>();
        column.ControlChildHeight = true;
        // This frame takes in the new element and the changed flag, so the next change of
        // PreferredHeight has to bring about a layout on its own.
        ui.Frames(1);
        element.PreferredHeight = 100;
        ui.Frames(1);
        // Child1 asks for 100 and the other two active rows for 0, but both gaps still count: 100
        // + 10 + 20 = 130.
        heights.Add(content.Transform.Rect.Height);

        // Controlled rows without an element of their own ask for nothing.
        Assert.Equal([180f, 235f, 180f, 130f], heights);
    }

    [Fact]
    public void An_outer_group_sizes_its_children_from_what_the_inner_groups_ask_for()
    {
        using var ui = new UiFixture();
        var outer = ui.Empty("Outer", 0, 0, 400, 400);
        var column = outer.AddComponent<VerticalLayoutGroup>();
        column.ControlChildWidth = column.ControlChildHeight = true;
        column.ChildForceExpandWidth = true;
        for (var i = 0; i < 2; i++)
        {
            var line = ui.Empty($"Line{i}", 0, 0, 10, 10, outer);
            var row = line.AddComponent<HorizontalLayoutGroup>();
            row.Padding = new EdgeInsets(0, 0, 4, 4);
            ui.Box("Short", 0, 0, 80, 30, line);
            // The tallest child sets what a line asks for: 30 + 8 = 38 for the first and 70 + 8 =
            // 78 for the second, in place of the 10 they start with.
            ui.Box("Tall", 0, 0, 80, 30 + (40 * i), line);
        }

        ui.Frames(1);

        Assert.Equal("0 181 400 38; 0 123 400 78", Placement(outer));
        Assert.Equal("-160 181 80 30; -80 181 80 30", Placement(outer.GetChild(0)));
    }

    [Fact]
    public void A_quiet_frame_runs_no_layout_pass()
    {
        using var ui = new UiFixture();
        Panel(ui, 3).AddComponent<VerticalLayoutGroup>().ChildAlignment = TextAnchor.MiddleCenter;
        ui.Frames(3);
        // The count is taken after three frames so that the passes of the first layout are left
        // out.
        var passes = ui.Layout.Passes;

        ui.Frames(10);
        var quiet = ui.Layout.Passes - passes;
        // One change of size must cost exactly one pass, even with ten frames to follow.
        ui.World.Find("Panel")!.Transform.SizeDelta = new Vector2(300, 300);
        ui.Frames(10);

        Assert.Equal(0, quiet);
        Assert.Equal(passes + 1, ui.Layout.Passes);
    }
}
