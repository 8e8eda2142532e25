/*
 * Drives the level editor and the own-photo screens inside a headless run of the whole game,
 * pressing controls by handler name or path and then checking the editor's state, its message and
 * the files on disk. Each scenario owns an EditorGame with a fresh data directory, so levels and
 * pictures do not pass between tests. The editor scenarios begin with Grid, which opens the
 * editor, sets the levels folder that saving and loading rely on, and generates the cells. Piece
 * lists and picture corners become text, so one comparison covers a whole state. The two theories
 * call their functions directly, with no game running.
 */
using System.Xml.Linq;
using Kestrova.Controllers;
using SkiaSharp;
using Tessarine.Editor;
using Tessarine.Frame;

namespace Tessarine.Tests.Editor;

public sealed class EditorScenarioTests
{
    /// <summary>
    /// Gives one line of text per piece in list order, so two lists match only if their fields and
    /// their order both match, even when loading has made new piece objects.
    /// </summary>
    private static string Cells(IEnumerable<PieceDetails> pieces) => string.Join("\n", pieces.Select(LevelFileTests.Fields));

    [Fact]
    public void In_a_creator_build_a_level_is_made_saved_loaded_and_browsed()
    {
        using var e = new EditorGame(creator: true);
        var m = e.Grid(4);

        e.Tab("Cells");
        e.Click("hideOrShowTgl");
        e.Click("Grid/6");
        // Cell ids start at 1, so "Grid/6" is the sixth of 16 cells, and hiding it leaves 15
        // visible.
        Assert.Equal([6], m.hideList);
        Assert.Equal("15", m.showVisibleHexaCount!.Value);
        // A second click puts the toggle back, so that later clicks no longer hide or show cells.
        e.Click("hideOrShowTgl");

        e.Tab("Grid");
        e.Enter("groupInp", "4");
        e.Click("groupTgl");
        // Grouping is spread over game steps, so the test waits until the editor takes clicks
        // again and group objects exist. If the limit of 600 runs out, the editor's own message
        // becomes the failure text.
        Assert.True(e.Game.RunUntil(() => m.isClickable && m.groupHolderTransform!.ChildCount > 0, 600), m.ShownMessage);
        // The number asked for is a target: with 4 entered, 3 to 5 groups are accepted. The saved
        // file is therefore checked against totalGeneratedGroup and not against 4.
        Assert.InRange(m.totalGeneratedGroup, 3, 5);
        e.Game.Step(0.1);
        e.Click("Pieces/Group_1");
        Assert.Null(e.Game.Find("Pieces/Group_1"));
        // Clicking a group takes its object out of Pieces and puts it on the grid, where each of
        // its visible cells shows the group's number. NotEmpty has to come first, because
        // Assert.All passes on an empty list.
        var placed = m.listOfPieces.Where(p => p.isVisible && p.groupId == 1).Select(p => p.pieceId).ToList();
        Assert.NotEmpty(placed);
        Assert.All(placed, id => Assert.Equal("1", e.Game.Find($"Grid/{id}/{id}")!.Text));

        e.Tab("Level");
        e.Enter("levelNoSelectionInp", "7");
        e.Press(nameof(Manager.OnSaveButtonPressed));
        Assert.Null(m.ShownMessage);
        var file = Path.Combine(e.Folder, "7.xml");
        var main = XDocument.Load(file).Root!.Element("Level-Main")!;
        Assert.Equal(16, main.Elements("BlockData").Count());
        Assert.All(main.Elements("BlockData"), b => Assert.Equal(LevelFile.Attributes, b.Attributes().Select(a => a.Name.LocalName)));
        Assert.Equal($"4,4,{m.totalGeneratedGroup}", main.Element("GridData")!.Value);
        Assert.Null(main.Element("ImagePath"));
        // ElementAt counts from 0, so index 5 is cell 6, the one hidden earlier. It stays in the
        // file as a block marked not visible, which is why there are still 16 blocks.
        Assert.Equal("false", main.Elements("BlockData").ElementAt(5).Attribute("IsVisible")!.Value);
        // The text is taken before the reset empties listOfPieces; it is the reference for both
        // the file read directly and the level loaded through the editor.
        var made = Cells(m.listOfPieces);
        Assert.Equal(made, Cells(LevelFile.Read(file).Pieces));

        // "007" names the same level as "7".
        e.Tab("Grid");
        e.Press(nameof(Manager.OnResetButtonPressed));
        Assert.Empty(m.listOfPieces);
        e.Tab("Level");
        e.Enter("levelNoSelectionInp", "007");
        e.Press(nameof(Manager.OnLoadButtonPressed));
        Assert.Equal(16, m.parentTransform!.ChildCount);
        Assert.Equal(made, Cells(m.listOfPieces));
        Assert.Equal([6], m.hideList);
        Assert.True(m.listOfPieces.All(p => p.isManuallySet));

        // Saving the same grid as level 9 leaves a gap at 8. Next must step from 7 to 9, and
        // Previous from 9 back to 7; at either end a message appears and, going back, the number
        // field stays at 7.
        e.Enter("levelNoSelectionInp", "9");
        e.Press(nameof(Manager.OnSaveButtonPressed));
        e.Enter("levelNoSelectionInp", "7");
        e.Press(nameof(Manager.OnNextLevelButtonPressed));
        Assert.Equal("9", m.levelNoSelectionInp!.Text);
        Assert.Equal(16, m.listOfPieces.Count);
        e.Press(nameof(Manager.OnNextLevelButtonPressed));
        Assert.Equal(EditorMessages.NoNextLevel, m.ShownMessage);
        e.Press(nameof(Manager.OnPreviousLevelButtonPressed));
        Assert.Equal("7", m.levelNoSelectionInp.Text);
        e.Press(nameof(Manager.OnPreviousLevelButtonPressed));
        Assert.Equal(EditorMessages.NoPreviousLevel, m.ShownMessage);
        Assert.Equal("7", m.levelNoSelectionInp.Text);
    }

    [Fact]
    public void Without_the_creator_setting_no_control_leads_to_the_editor()
    {
        using var e = new EditorGame(creator: false);
        // The tree is read while the home screen is up. Paths, handlers and scene names are each
        // checked, so a renamed button that kept its handler would still be caught.
        var tree = e.Game.Tree();
        Assert.DoesNotContain(tree, n => n.Path.EndsWith("/CreatorButton", StringComparison.Ordinal));
        Assert.DoesNotContain(tree, n => n.Handler is nameof(Tessarine.Home.MainMenu.OnCreatorButtonPressed) or nameof(CreatorPopup.GoToEditor));
        Assert.DoesNotContain(GameEditorTemplate.SceneName, e.Game.World.Scenes.Names);

        // Even the popup, opened by its name, does not leave the game.
        StackManager.Instance!.SpawnUIScreen(CreatorPopup.ScreenName, false, true);
        e.Game.Step(1);
        e.Press(nameof(CreatorPopup.GoToEditor));
        e.Game.Step(1);
        Assert.Null(e.Game.World.FindObjectOfType<Manager>());
        Assert.NotNull(e.Game.World.FindObjectOfType<Tessarine.Home.MainMenu>());
    }

    [Fact]
    public void A_bad_level_file_is_refused_with_a_message_and_the_grid_and_the_editor_go_on()
    {
        using var e = new EditorGame(creator: true);
        var m = e.Grid(4);
        // This state is taken before any bad file is loaded; each refusal must leave exactly these
        // pieces. SaveLevel then writes the same grid as 1.xml, which is both the base for the
        // damaged copies and the level loaded at the end.
        var before = Cells(m.listOfPieces);
        var good = File.ReadAllText(SaveLevel(e, m));
        // Each entry writes one kind of bad file to the path it is given. The two Replace cases
        // depend on the saved text containing "4,4," and RowId="3"; if the format changed so that
        // neither matched, the file would stay good and the loop would fail.
        var cases = new Dictionary<string, Action<string>>
        {
            ["truncated"] = p => File.WriteAllText(p, good[..(good.Length / 3)]),
            ["not XML"] = p => File.WriteAllBytes(p, [0x89, 0x50, 0x4E, 0x47, 0, 1, 2]),
            ["entity expansion"] = p => File.WriteAllText(p, "<!DOCTYPE l [<!ENTITY a \"aaaa\"><!ENTITY b \"&a;&a;&a;&a;\">]><Level><Level-Main>&b;</Level-Main></Level>"),
            ["cells out of range"] = p => File.WriteAllText(p, good.Replace("4,4,", "12,12,", StringComparison.Ordinal)),
            ["coordinates out of range"] = p => File.WriteAllText(p, good.Replace("RowId=\"3\"", "RowId=\"-40\"", StringComparison.Ordinal)),
            ["100 MB"] = p =>
            {
                using var stream = File.Create(p);
                // SetLength gives the file its size without writing any content, so only the
                // length matters here.
                stream.SetLength(100L * 1024 * 1024);
            },
        };

        e.Tab("Level");
        foreach (var (kind, write) in cases)
        {
            write(Path.Combine(e.Folder, "3.xml"));
            e.Enter("levelNoSelectionInp", "3");
            e.Press(nameof(Manager.OnLoadButtonPressed));
            // The message must begin with the file's name, which tells this refusal from any other
            // message. The kind is put in the failure text because all cases share one loop.
            Assert.True(m.ShownMessage?.StartsWith("3.xml ", StringComparison.Ordinal) == true, kind + ": " + m.ShownMessage);
            Assert.Equal(before, Cells(m.listOfPieces));
            Assert.Equal(16, m.parentTransform!.ChildCount);
        }

        // The editor still works: the good level loads.
        e.Enter("levelNoSelectionInp", "1");
        e.Press(nameof(Manager.OnLoadButtonPressed));
        Assert.Null(m.ShownMessage);
        Assert.Equal(before, Cells(m.listOfPieces));
    }

    [Fact]
    public void A_picture_that_is_not_one_or_is_too_wide_is_refused_and_the_grid_stays()
    {
        using var e = new EditorGame(creator: true);
        var m = e.Grid(4);
        var before = Cells(m.listOfPieces);
        File.WriteAllText(Path.Combine(e.Folder, "notes.png"), "this is not a picture");
        WritePng(Path.Combine(e.Folder, "wide.png"), 20_000, 2, (_, _) => SKColors.Coral);
        e.Tab("Picture");
        // Grid leaves the editor in colour mode, so this toggle is changed before a picture is
        // used.
        e.Click("colorHexaTgl");
        e.Enter("pathForImagesFolderInp", e.Folder);
        e.Click("pathForImageSelectionLocalTgl");
        foreach (var name in new[] { "notes.png", "wide.png" })
        {
            e.Enter("pathForImagesInp", name);
            e.Tab("Grid");
            e.Press(nameof(Manager.OnGenerateButtonPressed));
            Assert.True(m.ShownMessage?.Contains("was not used", StringComparison.Ordinal) == true, name + ": " + m.ShownMessage);
            Assert.Equal(before, Cells(m.listOfPieces));
            // The fields can only be clicked while their tab is showing, so each pass returns to
            // Picture for the next name; the last pass leaves it ready for fine.png.
            e.Tab("Picture");
        }

        WritePng(Path.Combine(e.Folder, "fine.png"), 300, 300, (x, _) => x < 150 ? SKColors.Red : SKColors.Blue);
        e.Enter("pathForImagesInp", "fine.png");
        e.Tab("Grid");
        e.Press(nameof(Manager.OnGenerateButtonPressed));
        Assert.Null(m.ShownMessage);
        // The expected size follows from the grid's dimension of 4, not from the file's 300 x 300:
        // an accepted picture is brought to the grid's picture size.
        Assert.Equal((HexGrid.PictureWidth(4), HexGrid.PictureHeight(4)), (m.selectedImageBg!.Width, m.selectedImageBg.Height));
    }

    [Fact]
    public void A_photo_chosen_in_the_file_dialog_is_framed_cropped_and_shown_for_play()
    {
        using var e = new EditorGame(creator: true);
        var photo = Path.Combine(e.Folder, "photo.png");
        WritePng(photo, 400, 800, Quarters);
        File.WriteAllText(Path.Combine(e.Folder, "broken.jpg"), "no picture here");
        // The scripted dialog answers with NextPath, so the path must be set before the button
        // that opens the dialog is pressed.
        var dialog = (Tessarine.Platform.Services.Local.ScriptedFileDialog)e.Game.Services!.FileDialog;
        StackManager.Instance!.SpawnUIScreen(CreatorPopup.ScreenName, false, true);
        e.Game.Step(1);

        dialog.NextPath = Path.Combine(e.Folder, "broken.jpg");
        e.Press(nameof(CreatorPopup.OnOwnPhotoButtonPressed));
        e.Game.Step(0.2);
        Assert.NotNull(e.Game.Find("PhotoRefused"));
        Assert.Equal(CreatorPopup.ScreenName, StackManager.Instance.PeekScreenName());

        dialog.NextPath = photo;
        e.Press(nameof(CreatorPopup.OnOwnPhotoButtonPressed));
        e.Game.Step(1);
        Assert.Equal(OwnPuzzleCropPopup.ScreenName, StackManager.Instance.PeekScreenName());
        var crop = e.Game.World.FindObjectOfType<OwnPuzzleCropPopup>()!;
        // The frame is 544 x 660. A photo 400 wide needs 544 / 400 = 1.36 to cover it across,
        // while 660 / 800 = 0.825 would do for its height, so the larger one is the floor.
        Assert.Equal(1.36f, crop.view!._minZoom, 3);
        Assert.NotNull(e.Game.Find("helpObj"));

        e.Press(nameof(OwnPuzzleCropPopup.OnDoneButtonPressed));
        e.Game.Step(1);
        Assert.Equal(OwnPuzzleFinalPopup.ScreenName, StackManager.Instance.PeekScreenName());
        var picture = Tessarine.Data.UserProfile.Instance!.ownPuzzleTexture!;
        Assert.Equal((544, 660), (picture.Width, picture.Height));
        Assert.Equal(Corners(SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow), Corners(picture));
        // The help was showing when the crop screen opened; once Done has been pressed, the
        // preference records that it has been seen.
        Assert.Equal(1, e.Game.Services.Preferences.GetInt(OwnPuzzleCropPopup.HelpDoneKey));

        e.Press(nameof(OwnPuzzleFinalPopup.OnPlayButtonPressed));
        e.Game.Step(2);
        // With the main menu left out, the stack must hold the game screen alone, so the creator,
        // crop and final popups have all closed.
        Assert.Equal([ScreenNames.GamePlay], StackManager.Instance.GameWindowStack.Select(s => s!.Name).Where(n => n != ScreenNames.MainMenu));
        Assert.Equal(Tessarine.Data.GameType.OwnPuzzleMode, Tessarine.Data.UserProfile.Instance.GameType);
    }

    [Fact]
    public void Turned_and_mirrored_the_photo_still_covers_the_frame_and_the_crop_follows()
    {
        using var e = new EditorGame(creator: true);
        var photo = Path.Combine(e.Folder, "photo.png");
        WritePng(photo, 400, 800, Quarters);
        ((Tessarine.Platform.Services.Local.ScriptedFileDialog)e.Game.Services!.FileDialog).NextPath = photo;
        StackManager.Instance!.SpawnUIScreen(CreatorPopup.ScreenName, false, true);
        e.Game.Step(1);
        e.Press(nameof(CreatorPopup.OnOwnPhotoButtonPressed));
        e.Game.Step(1);
        var crop = e.Game.World.FindObjectOfType<OwnPuzzleCropPopup>()!;

        e.Press(nameof(OwnPuzzleCropPopup.OnRotateButtonPressed));
        // After a quarter turn the photo's 400 runs down the frame, so the floor becomes 660 / 400
        // = 1.65. The zoom in use has to rise from 1.36 with it, or the frame would show gaps.
        Assert.Equal(660f / 400, crop.view!._minZoom, 3);
        Assert.True(crop.view.ShownZoom >= crop.view._minZoom - 0.001f);
        var turned = crop.Grab()!;

        // A quarter turn anticlockwise brings the photo's top to the left and its right side to the top.
        Assert.Equal(Corners(SKColors.Lime, SKColors.Yellow, SKColors.Red, SKColors.Blue), Corners(turned));

        // The mirror works along the photo's own width, which now runs down the frame.
        e.Press(nameof(OwnPuzzleCropPopup.OnFlipButtonPressed));
        var mirrored = crop.Grab()!;
        Assert.Equal(Corners(SKColors.Red, SKColors.Blue, SKColors.Lime, SKColors.Yellow), Corners(mirrored));
        // Eight points on a diagonal, from (0, 0) to (490, 630), must all be opaque; a transparent
        // one would mean the photo does not cover the frame there.
        Assert.Equal(0, Enumerable.Range(0, 8).Count(i => mirrored.PixelAt(i * 70, i * 90).A < 1));
    }

    /// <summary>
    /// The floor is the largest of 544 / shown width, 660 / shown height and 1. For 1000 x 1000
    /// both ratios are below 1, so it stays at 1; for 3000 x 200 the height decides, 660 / 200 =
    /// 3.3. An odd turn swaps width and height.
    /// </summary>
    [Theory]
    [InlineData(400, 800, 0, 1.36f)]
    [InlineData(300, 500, 0, 1.8133f)]
    [InlineData(1000, 1000, 0, 1f)]
    [InlineData(400, 800, 1, 1.65f)]
    [InlineData(3000, 200, 0, 3.3f)]
    public void The_zoom_floor_covers_the_frame_across_and_down(int width, int height, int turns, float floor) =>
        Assert.Equal(floor, CropZoom.Floor(width, height, turns), 3);

    /// <summary>
    /// The type keeps its leading dash and ends before a second one, so "12-h-x" gives "-h"; text
    /// with no dash gives an empty type.
    /// </summary>
    [Theory]
    [InlineData("12-h", "-h")]
    [InlineData("12-h-x", "-h")]
    [InlineData("7", "")]
    [InlineData("-", "-")]
    public void The_level_type_is_the_part_after_the_first_dash(string text, string type) => Assert.Equal(type, CreatorPopup.LevelType(text));

    /// <summary>
    /// Saves the current grid as level 1 and returns the file's path. The levels folder must
    /// already be set, and the editor is left on the Level tab.
    /// </summary>
    private static string SaveLevel(EditorGame e, Manager m)
    {
        e.Tab("Level");
        e.Enter("levelNoSelectionInp", "1");
        e.Press(nameof(Manager.OnSaveButtonPressed));
        Assert.Null(m.ShownMessage);
        return Path.Combine(e.Folder, "1.xml");
    }

    private static SKColor Skia(Tessarine.Engine.Drawing.Color c) => c.ToSkia();

    // A photo of four colours: red top left, lime top right, blue bottom left, yellow bottom right.
    private static SKColor Quarters(int x, int y) => (x < 200, y < 400) switch
    {
        (true, true) => SKColors.Red,
        (false, true) => SKColors.Lime,
        (true, false) => SKColors.Blue,
        _ => SKColors.Yellow,
    };

    private static string Corners(SKColor topLeft, SKColor topRight, SKColor bottomLeft, SKColor bottomRight) =>
        string.Join(' ', topLeft, topRight, bottomLeft, bottomRight);

    /// <summary>
    /// Samples 8 pixels in from each edge, so a 544 x 660 picture is read at x = 8 and 535 and y =
    /// 8 and 651. Colours are converted to Skia's type first so that their text matches the
    /// expected constants.
    /// </summary>
    private static string Corners(Tessarine.Engine.UI.Picture p) =>
        Corners(Skia(p.PixelAt(8, 8)), Skia(p.PixelAt(p.Width - 9, 8)), Skia(p.PixelAt(8, p.Height - 9)), Skia(p.PixelAt(p.Width - 9, p.Height - 9)));

    /// <summary>
    /// Calls colour once per pixel with x and y counted from the top left. PNG is lossless, so the
    /// flat colours reach the game exactly as given.
    /// </summary>
    internal static void WritePng(string path, int width, int height, Func<int, int, SKColor> colour)
    {
        using var bitmap = new SKBitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                bitmap.SetPixel(x, y, colour(x, y));
            }
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
