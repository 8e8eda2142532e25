/*
 * Drives the profile editor as a player would, opening it from the home screen or the settings,
 * typing a nickname, choosing an avatar and saving or closing. Results are read in three places:
 * the popup, the home screen's chip and the stored profile. Tests of lasting data dispose the
 * first game and start another on the same folder, so the second can only know what was written.
 * OpenFromHome, Edit and Chip carry the common steps; Edit needs the popup to be open.
 */
using System.Text;
using System.Text.Json;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine.Input;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Kit;
using Tessarine.Platform.Services.Local;
using Tessarine.Social;

namespace Tessarine.Tests.Social;

public sealed class ProfileEditorScenarioTests : IDisposable
{
    /// <summary>
    /// The full path is needed because the field is clicked at its place on the screen; it must
    /// follow any change to the popup's layout.
    /// </summary>
    private const string FieldPath = "EditProfilePopup/MainContent/Content/Column/NicknameField";

    /// <summary>
    /// The folder outlives each game started on it, which is what makes a restart within one test
    /// possible.
    /// </summary>
    private readonly SocialGame dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void ANicknameSavedFromTheHomeScreenShowsThereAndInTheSavedGame_AfterARestart()
    {
        const string typed = "Zoë 李 مرحبا";
        string playerId;
        // The block ends the first game before the next one starts on the same folder, so the two
        // never run on it together.
        using (var game = dir.Consented().Start())
        {
            // The sign-in gives the player an id, which is also the name of the folder that the
            // saved game is read from at the end.
            GamesServiceScenarioTests.SignIn(game, "Robin");
            playerId = UserProfile.Instance!._UserProfileData.GPGS_Id!;
            Assert.Equal("Robin", Chip(game));
            var popup = OpenFromHome(game);

            // The games service's name fills the field, and save waits for an edit.
            Assert.Equal("Robin", popup.inputField.Text);
            Assert.False(popup.saveButton.Interactable);
            Edit(game, typed);
            Assert.True(popup.saveButton.Interactable);
            game.Press(nameof(EditProfilePopup.OnSaveButtonPressed));
            // Saving closes the popup by itself, so the test waits up to two seconds for the home
            // screen and presses no close button.
            Assert.True(game.RunUntil(() => StackManager.Instance!.PeekScreenName() == ScreenNames.MainMenu, 2));
            game.Step(0.2);
            Assert.Equal(typed, Chip(game));
        }

        using (var again = HeadlessGame.StartAtHome(new HarnessOptions(dir.Root)))
        {
            again.Step(0.5);
            Assert.Equal(typed, UserProfile.Instance!._UserProfileData._UserNickName);
            Assert.Equal(typed, Chip(again));
        }

        var path = Path.Combine(dir.Services, LocalGamesService.SavedGamesFolderName, playerId, "DiceGameData.json");
        // The saved game is wrapped twice: the file is JSON whose data property is base64, and the
        // decoded bytes are the record as UTF-8 JSON. Hence the second parse before the nickname
        // can be read.
        var data = JsonDocument.Parse(File.ReadAllBytes(path)).RootElement.GetProperty("data").GetBytesFromBase64();
        Assert.Equal(typed, JsonDocument.Parse(Encoding.UTF8.GetString(data)).RootElement.GetProperty("_UserNickName").GetString());
    }

    // What the field keeps of what is typed: emoji, combining marks, modifier and other symbols and control characters go;
    // letters of every script, a right-to-left mark, a private-use character no font draws, currency and math stay; the two
    // characters that the profile's XML file cannot hold go too.
    [Theory]
    [InlineData("Ana😀Lu", "AnaLu")]
    [InlineData("Jose\u0301", "Jose")]
    [InlineData("अ\u0941क", "अक")]
    [InlineData("a^b`c©d", "abcd")]
    [InlineData("x\u0007y\ty\nz", "xyyz")]
    [InlineData("\u200Fعلي\u200E", "\u200Fعلي\u200E")]
    [InlineData("Ω\uE000€+", "Ω\uE000€+")]
    [InlineData("Ñandú ĐÖ", "Ñandú ĐÖ")]
    [InlineData("a\uFFFEb\uFFFF\uFDD0c", "ab\uFDD0c")]
    public void TheFieldKeepsWhatTheFilterAllows_AndTheStoredNameReadsBackTheSame(string typed, string kept)
    {
        // In "Jose" with a separate accent only the accent is dropped and the e stays, while the
        // ready-made letters of "Ñandú" pass untouched. In the row with a bell, a tab and a line
        // break, all three go and "xyyz" is left.
        using (var game = dir.Consented().Start())
        {
            var popup = OpenFromHome(game);
            Edit(game, typed);
            Assert.Equal(kept, popup.inputField.Text);
            game.Press(nameof(EditProfilePopup.OnSaveButtonPressed));
            game.Step(1);
        }

        // The second game reads the name back from storage, so a character that the field allowed
        // but the file could not hold would show up as a difference here.
        using var again = HeadlessGame.StartAtHome(new HarnessOptions(dir.Root));
        Assert.Equal(kept, UserProfile.Instance!._UserProfileData._UserNickName);
    }

    // The home screen's pill holds a name at a readable size; one too wide for it ends in an ellipsis instead of running
    // under the coin counter beside it, and the chip still follows the whole name.
    [Theory]
    [InlineData("Robin", false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWW", true)]
    [InlineData("مرحبا مرحبا مرحبا مرحبا", true)]
    public void TheHomeChipFitsTheNameInItsPill_EndingATooLongOneWithAnEllipsis(string nickname, bool cut)
    {
        using var game = dir.Consented().Start();
        // The name is set on the record directly, since the editor's filter and limit are not
        // under test here.
        UserProfile.Instance!._UserProfileData.setUserNickName(nickname);
        game.Step(0.2);
        var chip = game.World.FindObjectOfType<ProfileChip>()!;
        var label = chip.Transform.Find("Pill/Name")!.GetComponent<Label>()!;
        var layout = label.ForceLayout();
        Assert.False(layout.Overflows, $"'{label.Value}' runs out of the pill.");
        // Shrinking the text without end would also avoid an overflow, so the size has a lower
        // bound as well.
        Assert.True(layout.FontSize >= Typography.Small, $"The name is drawn at {layout.FontSize}.");
        // ShownName gives the whole name even when the label is cut, so the cut can only be seen
        // on the label itself.
        Assert.Equal(nickname, chip.ShownName);
        if (cut)
        {
            Assert.EndsWith("…", label.Value, StringComparison.Ordinal);
            // Removes the ellipsis and any blank before it, then checks that what is left is the
            // beginning of the nickname. A label of "WWW…" is thus compared as "WWW".
            Assert.StartsWith(label.Value[..^1].TrimEnd(), nickname, StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal(nickname, label.Value);
        }
    }

    [Fact]
    public void APasteOfTenThousandCharactersIsCutToTheLimit_AndALongStoredNameOpensWithoutHarm()
    {
        using var game = dir.Consented().Start();
        // A name this long cannot come from the editor, so it is put into the record directly. The
        // record and the chip keep all of it, and only the field cuts it to the limit.
        UserProfile.Instance!._UserProfileData.setUserNickName(new string('W', 10_000));
        game.Step(0.2);
        Assert.Equal(new string('W', 10_000), Chip(game));
        var popup = OpenFromHome(game);
        Assert.Equal(EditProfilePopup.NicknameLimit, popup.inputField.Text.Length);

        // The emoji are filtered out before the limit is applied, so the field ends up full of é.
        // Cutting first would spend part of the limit on emoji and leave fewer letters.
        Edit(game, string.Concat(Enumerable.Repeat("é😀", 5_000)));
        Assert.Equal(new string('é', EditProfilePopup.NicknameLimit), popup.inputField.Text);
        game.Press(nameof(EditProfilePopup.OnSaveButtonPressed));
        game.Step(1);
        Assert.Equal(new string('é', EditProfilePopup.NicknameLimit), UserProfile.Instance._UserProfileData._UserNickName);
        Assert.Equal(0, game.World.Errors.Count);
    }

    [Fact]
    public void BlanksKeepSaveOff_AndClearThenCloseLeavesTheStoredNickname()
    {
        using var game = dir.Consented().Start();
        var record = UserProfile.Instance!._UserProfileData;
        record.setUserNickName("Mika");
        var popup = OpenFromHome(game);
        Assert.Equal("Mika", popup.inputField.Text);

        // The field is not empty here, but blanks alone do not count as a name, so save must stay
        // off just as it does after clearing.
        Edit(game, "   ");
        Assert.False(popup.saveButton.Interactable);
        game.Press(nameof(EditProfilePopup.OnClearButtonPressed));
        game.Step(1.1);
        // Clear has to empty the popup's own copy of the name too; if only the field were emptied,
        // the old nickname would live on in the popup.
        Assert.Equal(("", ""), (popup.inputField.Text, popup.nickName));
        Assert.False(popup.saveButton.Interactable);
        game.Press(nameof(EditProfilePopup.OnCloseButtonPressed));
        game.Step(1);
        Assert.Equal(ScreenNames.MainMenu, StackManager.Instance!.PeekScreenName());
        // Clearing touched only the editor: without a save, the record still holds the old name.
        Assert.Equal("Mika", record._UserNickName);
    }

    [Fact]
    public void AStoredNicknameOfNAIsNone_AndTheSettingsRowOpensTheEditorToo()
    {
        using var game = dir.Consented().Start();
        var record = UserProfile.Instance!._UserProfileData;
        // This value stands for no nickname, so the editor must fall back to the user name, "Sam",
        // and not offer the marker as text to edit.
        record._UserNickName = UserProfileData.NotAvailable;
        record.setUserName("Sam");
        game.Press(nameof(MainMenu.OnSettingButtonPressed));
        game.Step(1);
        game.Press(nameof(SettingsPopup.OnEditProfileButtonPressed));
        game.Step(1);
        var popup = game.World.FindObjectOfType<EditProfilePopup>()!;
        Assert.Equal("Sam", popup.inputField.Text);
        Assert.Same(UserProfile.Instance.GetProfilePicture(), popup.avatar.Sprite);

        // A second showing starts again from the stored names.
        Edit(game, "Other");
        // Edit has already pressed Enter, so neither Enter nor closing with the back key stores
        // the text: the next showing has "Sam" again and not "Other".
        game.Escape();
        game.Step(1);
        Assert.Equal(SettingsPopup.ScreenName, StackManager.Instance!.PeekScreenName());
        game.Press(nameof(SettingsPopup.OnEditProfileButtonPressed));
        game.Step(1);
        Assert.Equal("Sam", game.World.FindObjectOfType<EditProfilePopup>()!.inputField.Text);
    }

    [Fact]
    public void AChosenAvatarShowsInTheEditorAndOnTheHomeScreenAtOnce_WearsTheRing_AndStaysAfterARestart()
    {
        using (var game = dir.Consented().Start())
        {
            var popup = OpenFromHome(game);
            Assert.Same(Tessarine.Kit.AvatarArt.Default, popup.avatar.Sprite);
            // The default picture is none of the choices, so no choice may wear the ring before
            // one is clicked.
            Assert.All(popup.avatarChoices, c => Assert.False(c.ring!.ActiveSelf));
            var choice = game.Find("EditProfilePopup/MainContent/Content/Column/AvatarChoices/Avatar3")!;
            game.Click(choice.X, choice.Y);
            // No save is pressed from here on: a click on an avatar takes effect at once, unlike a
            // nickname, and closing the popup does not undo it.
            game.Step(0.4);

            var chosen = Tessarine.Kit.AvatarArt.Choice(3);
            Assert.Same(chosen, popup.avatar.Sprite);
            // Listing the ids that wear the ring proves both that number 3 has it and that no
            // other choice does.
            Assert.Equal([3], popup.avatarChoices.Where(c => c.ring!.ActiveSelf).Select(c => c.id));
            Assert.Equal(EditProfilePopup.ScreenName, StackManager.Instance!.PeekScreenName());
            game.Press(nameof(EditProfilePopup.OnCloseButtonPressed));
            game.Step(1);
            Assert.Same(chosen, game.World.FindObjectOfType<ProfileChip>()!.ShownPicture);
        }

        using var again = HeadlessGame.StartAtHome(new HarnessOptions(dir.Root));
        again.Step(0.5);
        // The pictures are compared by reference, which works only as long as AvatarArt hands out
        // the same sprite for the same number.
        Assert.Same(Tessarine.Kit.AvatarArt.Choice(3), again.World.FindObjectOfType<ProfileChip>()!.ShownPicture);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void AStoredAvatarNumberThatIsNoAvatarShowsTheDefaultPicture(int stored)
    {
        // The number is written to the preferences before the start, as a damaged or foreign save
        // would hold it, because ChooseAvatar refuses such values.
        dir.Consented(new Dictionary<string, int> { [UserProfile.PlayerAvatarKey] = stored });
        using var game = HeadlessGame.StartAtHome(new HarnessOptions(dir.Root));
        game.Step(0.5);
        Assert.Same(Tessarine.Kit.AvatarArt.Default, UserProfile.Instance!.GetProfilePicture());
        // The same number is then offered through the normal route. It must be turned down,
        // leaving -1, the value for no chosen avatar.
        UserProfile.Instance.ChooseAvatar(stored);
        Assert.Equal(-1, UserProfile.Instance.ChosenAvatar);
    }

    private static EditProfilePopup OpenFromHome(GameHarness game)
    {
        // Input can still be locked after a start or a closing sheet, and a press in that time
        // would be lost, so it waits up to three seconds for it.
        Assert.True(game.RunUntil(() => Kestrova.Controllers.InputController.canInput, 3));
        game.Press(nameof(MainMenu.OnEditProfileButtonPressed));
        game.Step(1);
        Assert.Equal(EditProfilePopup.ScreenName, StackManager.Instance!.PeekScreenName());
        // Handed out only after the stack has confirmed that the editor is on top, so callers can
        // use the popup at once.
        return game.World.FindObjectOfType<EditProfilePopup>()!;
    }

    // Selects the field, selects all its text and types over it, then ends editing with Enter.
    private static void Edit(GameHarness game, string text)
    {
        var field = game.Find(FieldPath) ?? throw new InvalidOperationException("The nickname field is not up.");
        game.Click(field.X, field.Y);
        game.Key(Key.SelectAll);
        game.Type(text);
        game.Key(Key.Enter);
    }

    /// <summary>
    /// Reads the chip's whole name, not its label, so the result stays complete even for a name
    /// that the pill shortens.
    /// </summary>
    private static string Chip(GameHarness game) => game.World.FindObjectOfType<ProfileChip>()!.ShownName;
}
