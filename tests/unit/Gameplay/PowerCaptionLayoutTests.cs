using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Gameplay;
using Tessarine.Tests.Home;
using Tessarine.Tests.Localisation;

namespace Tessarine.Tests.Gameplay;

/// <summary>
/// The captions round the spare slot and the power buttons, in every language and both orientations: the spare slot's
/// caption and the combo button's "free" tag each keep their words inside their own tag, and no tag runs into a button.
/// </summary>
public sealed class PowerCaptionLayoutTests
{
    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1136, 640)]
    public void The_spare_caption_and_the_free_tag_keep_clear_of_each_other_and_of_the_buttons_in_every_language(int width, int height)
    {
        using var home = new HomeGame(width: width, height: height);
        var screen = home.Play();
        home.Game.Step(1.5);
        var combo = screen.FreeBomb_Power!;
        var next = screen.Transform.Find("NormalGamePlay/NextDiceButton")!.GameObject;
        var spareTag = screen.SpareTitle!;
        var spareText = spareTag.Transform.Find("Text")!.GetComponent<Label>()!;
        var freeTag = combo.Transform.Find("FreePowerText")!.GameObject;
        var freeText = freeTag.Transform.Find("FreeText")!.GetComponent<Label>()!;
        var video = freeTag.Transform.Find("video_coin")!.GameObject;
        Assert.True(combo.ActiveInHierarchy && spareTag.ActiveInHierarchy);

        var faults = new List<string>();
        foreach (var language in BuiltIn.Languages.Select(static l => l.languageName))
        {
            var manager = LocaleManager.Instance;
            manager.ChangeLocale(manager.locales.First(l => l.languageName == language));
            foreach (var withVideo in new[] { false, true })
            {
                // Once the combo costs a video its tag shows the video mark beside the word.
                home.Prefs.SetInt(UI_Manager.ComboPowerUsedOnceKey, withVideo ? 1 : 0);
                screen.CheckComboPowerAvailability();
                home.Game.Step(1);
                Assert.Equal(withVideo, video.ActiveInHierarchy);

                var where = $"{language}{(withVideo ? " with the video mark" : string.Empty)}";
                Inside(faults, where, "Spare", Text(spareText), Box(spareTag));
                Inside(faults, where, "Free", Text(freeText), Box(freeTag));
                Apart(faults, where, "the spare caption and the combo button", Box(spareTag), Box(combo));
                Apart(faults, where, "the spare caption and the next-piece button", Box(spareTag), Box(next));
                Apart(faults, where, "the free tag and the next-piece button", Box(freeTag), Box(next));
                if (withVideo)
                {
                    Apart(faults, where, "the free text and the video mark", Text(freeText), Box(video));
                    Apart(faults, where, "the spare caption and the video mark", Box(spareTag), Box(video));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void Inside(List<string> faults, string where, string what, Rect text, Rect tag)
    {
        if (text.XMin < tag.XMin - 0.5f || text.XMax > tag.XMax + 0.5f || text.YMin < tag.YMin - 0.5f || text.YMax > tag.YMax + 0.5f)
        {
            faults.Add($"{where}: the {what} text {text} leaves its tag {tag}");
        }
    }

    // Two things side by side keep a few units of the backdrop between them.
    private const float Gap = 4;

    private static void Apart(List<string> faults, string where, string what, Rect a, Rect b)
    {
        if (a.XMin < b.XMax + Gap && b.XMin < a.XMax + Gap && a.YMin < b.YMax + Gap && b.YMin < a.YMax + Gap)
        {
            faults.Add($"{where}: {what} overlap: {a} and {b}");
        }
    }

    // An object's rectangle on the canvas.
    private static Rect Box(GameObject obj) => OnCanvas(obj.Transform, obj.Transform.Rect);

    // The rectangle the text's lines take, centred in its label's box as the label draws it, at the size best fit settles on.
    private static Rect Text(Label label)
    {
        var layout = label.ForceLayout();
        var box = label.Transform.Rect;
        var centre = new Vector2(box.X + (box.Width / 2), box.Y + (box.Height / 2));
        var size = new Vector2(layout.PreferredWidth, layout.PreferredHeight - (0.25f * layout.FontSize));
        return OnCanvas(label.Transform, new Rect(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y));
    }

    private static Rect OnCanvas(RectTransform t, Rect local)
    {
        var a = Vector2.Transform(local.Min, t.LocalToCanvas);
        var b = Vector2.Transform(local.Max, t.LocalToCanvas);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
