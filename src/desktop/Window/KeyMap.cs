using SDL;
using Tessarine.Engine.Input;

namespace Tessarine.Desktop;

/// <summary>Turns the window system's key presses into the keys the game reacts to.</summary>
internal static class KeyMap
{
    /// <summary>The game's key for a key press, or <see cref="Key.None"/> for a key the game ignores or a repeat it does not take.</summary>
    /// <param name="key">The key pressed.</param>
    /// <param name="mod">The modifier keys held with it.</param>
    /// <param name="repeat">Whether the press is the keyboard's auto-repeat of a held key.</param>
    public static Key Translate(SDL_Keycode key, SDL_Keymod mod, bool repeat)
    {
        var translated = TranslatePress(key, mod);
        return repeat && !Repeats(translated) ? Key.None : translated;
    }

    /// <summary>Whether the press switches between a window and full screen: F11, or Alt with Enter.</summary>
    public static bool TogglesFullScreen(SDL_Keycode key, SDL_Keymod mod) =>
        key == SDL_Keycode.SDLK_F11
        || ((key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER) && (mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    // A held editing key goes on deleting or moving the caret, as in any text field; the back key and every other key act
    // once for each press.
    private static bool Repeats(Key key) =>
        key is Key.Backspace or Key.Delete or Key.Left or Key.Right or Key.SelectLeft or Key.SelectRight;

    private static Key TranslatePress(SDL_Keycode key, SDL_Keymod mod)
    {
        if (IsShortcut(mod))
        {
            return key switch
            {
                SDL_Keycode.SDLK_C => Key.Copy,
                SDL_Keycode.SDLK_V => Key.Paste,
                SDL_Keycode.SDLK_X => Key.Cut,
                SDL_Keycode.SDLK_A => Key.SelectAll,
                _ => Key.None,
            };
        }

        if ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0)
        {
            var selecting = key switch
            {
                SDL_Keycode.SDLK_LEFT => Key.SelectLeft,
                SDL_Keycode.SDLK_RIGHT => Key.SelectRight,
                SDL_Keycode.SDLK_HOME => Key.SelectHome,
                SDL_Keycode.SDLK_END => Key.SelectEnd,
                _ => Key.None,
            };
            if (selecting != Key.None)
            {
                return selecting;
            }
        }

        return key switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            _ => Key.None,
        };
    }


    // Command on a Mac, Control elsewhere.
    private static bool IsShortcut(SDL_Keymod mod) =>
        (mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0;
}
