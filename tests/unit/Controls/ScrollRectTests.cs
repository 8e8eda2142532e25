/*
 * Checks how scroll views react to the wheel, to drags and to flicks, and how they share input
 * with a button or another scroll view inside them. List builds the vertical list and
 * ListWithStrip puts a horizontal one into it; the tests send input through the fixture and read
 * the content's anchored position. For the list that is 0 at the top and grows to 1000 - 400 = 600
 * at the bottom.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Controls;

public sealed class ScrollRectTests
{
    /// <summary>A 400 x 400 masked list at the centre whose 1000-tall content hangs from its top, with a button as the first row.</summary>
    private static (ScrollRect Scroll, RectTransform Content, Button Row) List(UiFixture ui)
    {
        var view = ui.Box("List", 0, 0, 400, 400);
        view.AddComponent<Mask>();
        var scroll = view.AddComponent<ScrollRect>();
        // The width of 0 is added to the anchors' span, so with anchors from 0 to 1 the content is
        // as wide as the view.
        var content = ui.Empty("Content", 0, 0, 0, 1000, view).Transform;
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        var row = ui.Box("Row", 0, -50, 400, 100, content.GameObject).AddComponent<Button>();
        // Measured from the content's top edge, -50 puts the row between 100 and 200 on the
        // canvas, which is why tests press it at y 150.
        row.Transform.AnchorMin = row.Transform.AnchorMax = new Vector2(0.5f, 1);
        return (scroll, content, row);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_and_stops_at_its_ends()
    {
        using var ui = new UiFixture();
        var (scroll, content, _) = List(ui);
        var seen = new List<(float Y, float Normalized)>();
        void Look() => seen.Add((content.AnchoredPosition.Y, scroll.NormalizedPosition.Y));

        Look();
        ui.Wheel(0, 0, -1);
        Look();
        ui.Wheel(0, 0, 3);
        Look();
        ui.Wheel(0, 0, -30);
        Look();
        scroll.NormalizedPosition = new Vector2(0, 0.5f);
        Look();

        // One notch moves 60 units, and the normalized position runs from 1 at the top to 0 at the
        // bottom: 1 - 60 / 600 = 0.9. The larger turns stop at 0 and 600.
        Assert.Equal([(0f, 1f), (60f, 0.9f), (0f, 1f), (600f, 0f), (300f, 0.5f)], seen);
    }

    /// <summary>The list with a 400 x 100 sideways strip at its centre, 200 below its top, whose content is <paramref name="width"/> wide.</summary>
    private static (RectTransform List, RectTransform Strip) ListWithStrip(UiFixture ui, float width)
    {
        var (_, content, _) = List(ui);
        var area = ui.Box("Strip", 0, -200, 400, 100, content.GameObject);
        area.Transform.AnchorMin = area.Transform.AnchorMax = new Vector2(0.5f, 1);
        var strip = area.AddComponent<ScrollRect>();
        strip.Vertical = false;
        strip.Horizontal = true;
        var icons = ui.Empty("Icons", 0, 0, width, 100, area).Transform;
        icons.AnchorMin = icons.AnchorMax = icons.Pivot = new Vector2(0, 0.5f);
        icons.AnchoredPosition = Vector2.Zero;
        strip.Content = icons;
        ui.Box("Icon", 0, 0, width, 100, icons.GameObject);
        ui.Frames(1);
        // The contents are returned, not the views, since scrolling moves the contents.
        return (content, icons);
    }

    /// <summary>
    /// At 300 wide the icons fit into the 400-wide strip, so the wheel passes on to the list; at
    /// 800 the strip has room and moves left by 60.
    /// </summary>
    [Theory]
    [InlineData(300, 60, 0)]
    [InlineData(800, 0, -60)]
    public void A_sideways_strip_in_the_list_takes_the_wheel_only_while_it_has_room_to_move(float stripWidth, float listMoved, float stripMoved)
    {
        using var ui = new UiFixture();
        var (list, strip) = ListWithStrip(ui, stripWidth);

        ui.Wheel(0, 0, -1);

        Assert.Equal((listMoved, stripMoved), (list.AnchoredPosition.Y, strip.AnchoredPosition.X));
    }

    [Theory]
    [InlineData(0, 60, true)]
    [InlineData(-60, 0, false)]
    public void A_drag_that_starts_on_a_sideways_strip_moves_the_strip_when_sideways_and_the_list_when_up(float dx, float dy, bool listMoves)
    {
        using var ui = new UiFixture();
        var (list, strip) = ListWithStrip(ui, 800);

        ui.Down(0, 0);
        for (var i = 1; i <= 4; i++)
        {
            // Four steps of 15 units each, the last one ending where the pointer is released.
            ui.Move(dx * i / 4, dy * i / 4);
            ui.Frames(1);
        }

        ui.Up(dx, dy);

        // Exactly one of the two may move, and it must cover more than half of the 60 units.
        Assert.Equal((listMoves, !listMoves), (list.AnchoredPosition.Y > 30, strip.AnchoredPosition.X < -30));
    }

    [Fact]
    public void A_swipe_that_starts_on_a_row_moves_the_list_and_does_not_press_the_row()
    {
        using var ui = new UiFixture();
        var (scroll, content, row) = List(ui);
        var clicks = 0;
        row.OnClick.AddListener(() => clicks++);

        ui.Down(0, 150);
        var pressed = row.State;
        ui.Move(0, 170);
        ui.Move(0, 190);
        // The pointer is still over the row, which moved along with it, but the list has taken
        // over the drag, so the row is no longer pressed.
        var swiping = row.State;
        ui.Up(0, 190);

        Assert.Equal((SelectionState.Pressed, SelectionState.Hover), (pressed, swiping));
        Assert.Equal(0, clicks);
        Assert.True(content.AnchoredPosition.Y >= 40, $"The content moved to {content.AnchoredPosition.Y}.");
        // The glide has to die down before the list is set back to its top, so that the row is at
        // 150 again for the tap.
        ui.Frames(120);
        scroll.NormalizedPosition = new Vector2(0, 1);
        ui.Tap(0, 150);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Content_pulled_past_an_edge_gives_way_less_than_the_pointer_and_springs_back()
    {
        using var ui = new UiFixture();
        var (_, content, _) = List(ui);

        ui.Down(0, 0);
        ui.Move(0, -200);
        var pulled = content.AnchoredPosition.Y;
        ui.Up(0, -200);
        ui.Frames(60);

        // The list is already at its top, so the content goes negative, but by less than the
        // pointer's 200.
        Assert.InRange(pulled, -199, -20);
        Assert.Equal(0, content.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void A_flick_glides_on_after_the_release_and_comes_to_rest()
    {
        using var ui = new UiFixture();
        var (scroll, content, _) = List(ui);

        ui.Down(0, -100);
        // Five moves of 30 units, one per frame, give the content speed at the release.
        for (var y = -70; y <= 50; y += 30)
        {
            ui.Move(0, y);
        }

        ui.Up(0, 50);
        var released = content.AnchoredPosition.Y;
        ui.Frames(10);
        var gliding = content.AnchoredPosition.Y;
        ui.Frames(600);

        Assert.True(gliding > released, $"After the release the content stood at {released}, then at {gliding}.");
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        // The content may not fall back behind the glide nor rest beyond the end at 600.
        Assert.InRange(content.AnchoredPosition.Y, gliding, 600.5f);
    }
}
