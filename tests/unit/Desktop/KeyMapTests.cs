/*
 * Checks how KeyMap turns an SDL key, its modifiers and the repeat flag into one of the game's
 * keys, and when a key press toggles full screen. The calls hold no state, so each row stands
 * alone: a key goes in and one value comes out, with Key.None for a press that is to be ignored.
 */
using SDL;
using Tessarine.Desktop;
using Tessarine.Engine.Input;

namespace Tessarine.Tests.Desktop;

public sealed class KeyMapTests
{
    /// <summary>
    /// The shortcut modifier depends on the system the tests run on: the GUI (Command) key on
    /// macOS, Ctrl elsewhere.
    /// </summary>
    private static readonly SDL_Keymod Shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// Shift picks the selecting variant of a movement key but leaves Escape as Back. With repeat
    /// set, Backspace, Delete and the arrows still act, while Escape, Return and Home give None.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, false, false, Key.Back)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, false, true, Key.None)]
    [InlineData(SDL_Keycode.SDLK_RETURN, false, true, Key.None)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, false, true, Key.Backspace)]
    [InlineData(SDL_Keycode.SDLK_DELETE, false, true, Key.Delete)]
    [InlineData(SDL_Keycode.SDLK_LEFT, false, true, Key.Left)]
    [InlineData(SDL_Keycode.SDLK_LEFT, true, false, Key.SelectLeft)]
    [InlineData(SDL_Keycode.SDLK_RIGHT, true, true, Key.SelectRight)]
    [InlineData(SDL_Keycode.SDLK_HOME, true, false, Key.SelectHome)]
    [InlineData(SDL_Keycode.SDLK_END, true, false, Key.SelectEnd)]
    [InlineData(SDL_Keycode.SDLK_HOME, false, true, Key.None)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, true, false, Key.Back)]
    [InlineData(SDL_Keycode.SDLK_F5, false, false, Key.None)]
    public void Keys_map_to_the_games_keys_and_only_editing_keys_repeat(SDL_Keycode key, bool shift, bool repeat, Key expected) =>
        Assert.Equal(expected, KeyMap.Translate(key, shift ? SDL_Keymod.SDL_KMOD_LSHIFT : SDL_Keymod.SDL_KMOD_NONE, repeat));

    [Theory]
    [InlineData(SDL_Keycode.SDLK_C, Key.Copy)]
    [InlineData(SDL_Keycode.SDLK_V, Key.Paste)]
    [InlineData(SDL_Keycode.SDLK_X, Key.Cut)]
    [InlineData(SDL_Keycode.SDLK_A, Key.SelectAll)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.None)]
    public void The_platforms_shortcut_reaches_the_clipboard_keys(SDL_Keycode key, Key expected)
    {
        Assert.Equal(expected, KeyMap.Translate(key, Shortcut, repeat: false));
        // Holding the shortcut down acts once: a repeated Ctrl+V must not paste again.
        Assert.Equal(Key.None, KeyMap.Translate(key, Shortcut, repeat: true));
    }

    /// <summary>
    /// Return needs Alt, and either Alt key will do; F11 needs no modifier.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT, true)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, false)]
    public void F11_and_alt_enter_toggle_full_screen(SDL_Keycode key, SDL_Keymod mod, bool toggles) =>
        Assert.Equal(toggles, KeyMap.TogglesFullScreen(key, mod));
}
