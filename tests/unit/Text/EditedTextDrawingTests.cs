/*
 * Starts a consented game, opens the sign-in sheet and edits its name field by typing or by one
 * key press, then draws it while the edit is still open. A drawing failure surfaces through the
 * world's error list.
 */
using Tessarine.Engine;
using Tessarine.Engine.Input;
using Tessarine.Home;
using Tessarine.Tests.Social;

namespace Tessarine.Tests.Text;

/// <summary>A text being edited is drawn with its caret and selection, measured in a rectangle text layout takes.</summary>
public sealed class EditedTextDrawingTests
{
    [Theory]
    [InlineData("Ada")]
    [InlineData("[SelectAll]")]
    [InlineData("[Left]")]
    public void The_sign_in_sheets_name_field_draws_while_it_is_edited(string edit)
    {
        using var dir = new SocialGame().Consented();
        using var game = dir.Start();
        MainMenu.Instance!.OnSignInButton();
        game.Step(0.3);
        var field = game.Find("NameField") ?? throw new InvalidOperationException("The sign-in surface is not up.");
        game.Click(field.X, field.Y);
        // A bracketed case is a key name: "[Left]" loses its first and last character through
        // [1..^1] and parses to Key.Left.
        if (edit.StartsWith('['))
        {
            game.Key(Enum.Parse<Key>(edit[1..^1]));
        }
        else
        {
            game.Type(edit);
        }

        game.Screen.DrawingEnabled = true;
        game.Step(1);

        Assert.True(game.World.Errors.Count == 0, game.World.Errors.LastError);
        // Without this check the test would also pass if no frame had been drawn.
        Assert.True(game.Screen.FramesDrawn > 0);
    }
}
