/*
 * Turns an SDL key press into the engine's key with its Shift and command state, or into null when
 * the game has no use for the key or must ignore its repeat. Keys are matched by keycode, so
 * letters follow the player's keyboard layout.
 */
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Desktop;

/// <summary>Translates SDL's keys into the engine's.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Each mask covers the left and the right key, hence the tests against zero.
    /// </summary>
    private static readonly SDL_Keymod CommandKeys = OperatingSystem.IsMacOS() ? SDL_KMOD_GUI : SDL_KMOD_CTRL;

    public static KeyStroke? StrokeOf(SDL_KeyboardEvent press)
    {
        // A held Escape would close one screen after another.
        if (KeyOf(press.key) is not { } key || (press.repeat && key is Key.Escape or Key.Enter or Key.F12))
            return null;

        // Some layouts type letters with Control and Alt held together.
        var isCommand = (press.mod & CommandKeys) != 0 && (press.mod & SDL_KMOD_ALT) == 0;
        // Control+V gives V as a command; Control+Alt+V still gives V, but not as one.
        return new(key, Shift: (press.mod & SDL_KMOD_SHIFT) != 0, isCommand);
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_SPACE => Key.Space,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_P => Key.P,
        SDLK_R => Key.R,
        SDLK_S => Key.S,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        SDLK_F12 => Key.F12,
        _ => null,
    };
}
