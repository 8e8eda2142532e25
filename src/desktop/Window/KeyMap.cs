using SDL;
using Tessarine.Engine.Input;

namespace Tessarine.Desktop;

/// <summary>Turns the window system's key presses into the keys the game reacts to.</summary>
internal static class KeyMap
{
    /// <summary>The game's key for a key press, or <see cref="Key.None"/> for a key the game ignores.</summary>
    public static Key Translate(SDL_Keycode key, SDL_Keymod mod)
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

    /// <summary>Whether the press switches between a window and full screen: F11, or Alt with Enter.</summary>
    public static bool TogglesFullScreen(SDL_Keycode key, SDL_Keymod mod) =>
        key == SDL_Keycode.SDLK_F11
        || ((key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER) && (mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    // Command on a Mac, Control elsewhere.
    private static bool IsShortcut(SDL_Keymod mod) =>
        (mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0;
}
