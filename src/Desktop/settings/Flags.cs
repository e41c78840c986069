/*
 * Parses the command line once and offers the result in two ways. AnswerQuestion handles a request
 * for help or the version, and Settings yields the flags that were given, which Settings.Read lays
 * over the file and the variables. One array feeds both the parser and that listing, so a flag
 * added to it reaches both.
 */
using System.CommandLine;

namespace Desktop;

/// <summary>The command line. Each flag overrides the setting of the same name.</summary>
public sealed class Flags
{
    /// <summary>
    /// Without its hyphens a flag's name is the configuration key it sets, and such keys ignore
    /// case: "--files-server" becomes "filesserver" and binds to FilesServer.
    /// </summary>
    private readonly Option[] _options =
    [
        Text("--data-dir", "DIR", "Where the save, the log and exports go [default: the user's data folder]"),
        Text("--size", "WxH", "The window's size [default: 9:16, fitted to the display]"),
        Text("--renderer", "gpu|software", "How to draw [default: gpu where there is a real one]"),
        Text("--environment", "Local|Development|Production", "Which data files and servers to use [default: Production]"),
        Text("--server", "URL", "The game server [default: none, play offline]"),
        Text("--files-server", "URL", "The server of newer data files [default: none]"),
        Text("--platform", "desktop|android|ios", "Which platform the game is told it runs on [default: desktop]"),
        Text("--record-frames", "FILE", "Write what each frame cost to this file when the game quits"),
        Text("--script", "FILE", "While recording frames, play the steps of this file, then quit"),
        new Option<bool>("--debug") { Description = "Show the options panel (F12), the overlays and the version label" },
        new Option<bool>("--sandbox") { Description = "Run ads, the store and the social login in a local test mode" },
    ];

    /// <summary>
    /// A result marked implicit comes from a default and not from the user. Settings skips it, or a
    /// flag left out would override the file.
    /// </summary>
    private readonly ParseResult _parsed;

    /// <exception cref="StartupException">A flag is unknown or lacks its value.</exception>
    public Flags(IReadOnlyList<string> arguments)
    {
        // The root command brings its own help and version options, which AnswerQuestion serves.
        var command = new RootCommand("Zelvik, a hex-tile number puzzle.");
        foreach (var option in _options)
            command.Add(option);

        _parsed = command.Parse(arguments);
        if (_parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} Try --help.");
    }

    /// <summary>The flags that were given, as settings.</summary>
    public IEnumerable<KeyValuePair<string, string?>> Settings =>
        from option in _options
        let given = _parsed.GetResult(option)
        where given is { Implicit: false }
        select KeyValuePair.Create(option.Name.Replace("-", ""), given.GetValueOrDefault<object>()?.ToString());

    /// <summary>Prints the help or the version if one was asked for, in which case the game should not start.</summary>
    public bool AnswerQuestion()
    {
        // An ordinary start has no action, since the command is given none of its own.
        if (_parsed.Action is null)
            return false;

        _parsed.Invoke();
        return true;
    }

    /// <summary>
    /// The value name appears in the help but restricts nothing. A value such as "--renderer fast"
    /// parses here and is rejected later, by Settings.Read.
    /// </summary>
    private static Option<string> Text(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description };
}
