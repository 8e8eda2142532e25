/*
 * Follows a share from the button press to the sheet, the clipboard and the picture on disk, in a
 * headless game started on a temporary data folder. SocialGame prepares that folder and must write
 * the consent preferences before Start, since the game begins from them. The tests then press
 * buttons or start the share routine directly, run the game until a sheet appears, and compare the
 * sheet's text and picture path with the language table and the cache folder. Screen capture is
 * checked the same way but must bring up no sheet. The last two tests need no game: they call the
 * file-naming and shuffling helpers of NativeShareController directly.
 */
using Tessarine.Data;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services.Local;
using Tessarine.Social;
using Tessarine.Tests.Ads;

namespace Tessarine.Tests.Social;

public sealed class ShareScenarioTests : IDisposable
{
    /// <summary>
    /// A JPEG file opens with the marker FF D8, and the next marker begins with FF again.
    /// </summary>
    private static readonly byte[] JpegStart = [0xFF, 0xD8, 0xFF];
    private static readonly byte[] PngStart = [0x89, 0x50, 0x4E, 0x47];

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// preferences or pictures. The game is a using local of the test method and therefore ends
    /// before this folder is disposed.
    /// </summary>
    private readonly SocialGame dir = new();

    public void Dispose() => dir.Dispose();

    private string Cache => Path.Combine(dir.Root, "cache");

    [Fact]
    public void TheSettingsShareRowShowsTheTextWithTheStoreLinkAndTheBanner_AndPutsTheTextOnTheClipboard()
    {
        using var game = dir.Consented().Start();
        game.Press(nameof(MainMenu.OnSettingButtonPressed));
        game.Step(1);
        // The pointer is placed first and the wheel turned after, then half a second passes for
        // the scrolling before the share row is pressed.
        game.Move(0, 0);
        game.Wheel(-10);
        game.Step(0.5);
        game.Press(nameof(SettingsPopup.OnShareButtonPressed));
        // The sheet comes up some time after the press, so the game runs until it is there, with a
        // limit of 2 in place of a fixed wait.
        Assert.True(game.RunUntil(() => SocialGame.Sheet(game) is not null, 2), "No share sheet came up.");

        var sheet = SocialGame.Sheet(game)!;
        Assert.Equal(SheetKind.Share, sheet.Kind);
        var link = "https://play.google.com/store/apps/details?id=com.kestrova.tessarine";
        string[] messages = [LocalizationExtention.GetTextFromID(TextIds.ShareGeneral1), LocalizationExtention.GetTextFromID(TextIds.ShareGeneral2)];
        // Either general message is accepted, so the test does not depend on which one was picked.
        // The link must follow after a single line break.
        Assert.Contains(sheet.SharedText, messages.Select(m => m + "\n" + link));
        Assert.Equal(sheet.SharedText, game.Events.Clipboard.GetText());
        Assert.Equal("Tessarine", sheet.Subject);

        // The picture is JPEG, and its name says so.
        Assert.Equal(Path.Combine(Cache, "Tessarine.jpg"), sheet.PicturePath);
        Assert.Equal(JpegStart, File.ReadAllBytes(sheet.PicturePath!)[..3]);
        Assert.NotNull(game.Find(SocialGame.SheetPath + "/Content/Column/SharedPicture/Picture"));
        Assert.Contains(game.Tree(), n => n.Path.EndsWith("SharedText/Text", StringComparison.Ordinal) && n.Text == sheet.SharedText);

        game.Press(nameof(PlatformOverlay.Close));
        game.Step(0.2);
        Assert.Null(SocialGame.Sheet(game));
        // The first entry of the window stack is skipped. What remains must be the settings popup
        // alone, so closing the sheet closed no game screen with it.
        Assert.Equal([SettingsPopup.ScreenName], [.. Kestrova.Controllers.StackManager.Instance!.GameWindowStack.Skip(1).Select(o => o!.Name)]);
    }

    [Fact]
    public void TheEndOfGameShareBoastsOfTheScore_AndASecondShareOverwritesTheSamePicture()
    {
        using var game = dir.Consented(SocialGame.NoInterstitials).Start();
        GameEnds.PlayToGameOver(game, 120);
        for (var i = 0; i < 2; i++)
        {
            game.Press(nameof(LevelCompletedPopup.OnShareButtonPressed));
            Assert.True(game.RunUntil(() => SocialGame.Sheet(game) is not null, 2), "No share sheet came up.");
            Assert.StartsWith(LocalizationExtention.GetTextFromID(TextIds.ShareLevelComplete) + "\n", SocialGame.Sheet(game)!.SharedText, StringComparison.Ordinal);
            // Escape must take away only the sheet: the next round presses the same popup's button
            // again, and the popup is still on top after the loop.
            game.Escape();
            game.Step(0.6);
            Assert.Null(SocialGame.Sheet(game));
        }

        // Two shares leave one file, which shows that the picture is overwritten under a fixed
        // name and that nothing else stays in the cache.
        Assert.Equal(["Tessarine.jpg"], Directory.GetFiles(Cache).Select(Path.GetFileName));
        Assert.Equal(ScreenNames.LevelCompletedPopup, Kestrova.Controllers.StackManager.Instance!.PeekScreenName());
    }

    [Fact]
    public void AStoredBannerIsSharedInPlaceOfTheBuiltInOne()
    {
        using var game = dir.Consented().Start();
        // The banner is drawn from SVG, encoded as PNG and decoded again, so no picture file is
        // needed. Its size of 300 by 120 is what identifies it later.
        var banner = Sprite.FromEncoded("Banner_1.png", PictureEncoding.Encode(Sprite.FromSvg("b", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"300\" height=\"120\"><rect width=\"300\" height=\"120\" fill=\"#3D8BFF\"/></svg>"), PictureFormat.Png));
        UserDataManager.instance!.nativeShareBannerImages.Add(banner);
        var share = NativeShareController.Instance;
        // ShareWithImage is a routine and makes progress only while the game runs, so it is
        // started on the controller and then driven by RunUntil.
        share.StartRoutine(share.ShareWithImage("hello"));
        Assert.True(game.RunUntil(() => SocialGame.Sheet(game) is not null, 2));

        // The file behind the sheet is decoded and only its size compared, which does not depend
        // on how the encoding alters colours.
        var shared = Sprite.FromEncoded("shared", File.ReadAllBytes(SocialGame.Sheet(game)!.PicturePath!));
        Assert.Equal((300f, 120f), (shared.Width, shared.Height));
    }

    [Fact]
    public void TheScreenCaptureIsWrittenInsideThePersistentFolder()
    {
        using var game = dir.Consented().Start();
        ShareScreen.Instance.CaptureAndShareScreen("title", "subject", "message");
        game.Step(0.1);

        var inside = Path.Combine(dir.Root, "files", ShareScreen.CaptureFileName);
        Assert.True(File.Exists(inside), "No capture inside files/.");
        Assert.Equal(PngStart, File.ReadAllBytes(inside)[..4]);
        // This path has no separator between folder and file name, so it names a file next to
        // files/ and not one inside it.
        Assert.False(File.Exists(Path.Combine(dir.Root, "files" + ShareScreen.CaptureFileName)), "A capture lies beside files/.");
        var picture = Sprite.FromEncoded("capture", File.ReadAllBytes(inside));
        Assert.Equal((game.Screen.PixelWidth, game.Screen.PixelHeight), ((int)picture.Width, (int)picture.Height));
        // Despite the method's name, the capture only writes its file here and opens no share
        // sheet.
        Assert.Null(SocialGame.Sheet(game));
    }

    /// <summary>
    /// Blanks are dropped at the ends and in the middle: " Dice  Merge " loses all four and becomes
    /// DiceMerge.jpg. Cyrillic and Arabic letters stay as they are.
    /// </summary>
    [Theory]
    [InlineData("Tessarine", "Tessarine.jpg")]
    [InlineData(" Dice  Merge ", "DiceMerge.jpg")]
    [InlineData("Кубики Тессарин", "КубикиТессарин.jpg")]
    [InlineData("تسارين لعبة", "تسارينلعبة.jpg")]
    public void TheSharePictureIsNamedAfterTheGameWithoutBlanks_WithTheExtensionOfItsFormat(string gameName, string fileName) =>
        Assert.Equal(fileName, NativeShareController.SharePictureName(gameName));

    [Fact]
    public void TheShuffleGivesEveryOrderOfThreeAndKeepsEveryItem()
    {
        // Three items have 3! = 6 orders, so 600 rounds give each about a hundred chances to turn
        // up. The fixed seed makes the result repeatable.
        var random = new SeededRandom(3);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < 600; i++)
        {
            var list = new List<char> { 'a', 'b', 'c' };
            NativeShareController.ShuffleGenericList(list, random);
            // Order() yields a sorted sequence and leaves the list alone, so the shuffled order is
            // still there to be recorded. Sorting back to abc proves that no item was lost or
            // doubled.
            Assert.Equal("abc", string.Concat(list.Order()));
            seen.Add(string.Concat(list));
        }

        Assert.Equal(6, seen.Count);
        // An empty list must pass through without an exception, which is the whole check here.
        NativeShareController.ShuffleGenericList(new List<int>(), random);
    }
}
