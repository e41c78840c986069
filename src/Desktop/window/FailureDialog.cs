using static SDL.SDL3;

namespace Desktop;

/// <summary>Tells a player who started the game from a launcher, and so sees no terminal, why it has ended.</summary>
internal static unsafe class FailureDialog
{
    public static void Show(string title, string message)
    {
        // A terminal has the line already, where a dialog would only stand in the way of the next command. Without a
        // display the dialog fails at once, and the line is all there is.
        if (Console.IsErrorRedirected)
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
