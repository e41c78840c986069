using System.CommandLine;
using Bench;

// Each command has a folder of its own and one line here. It exits non-zero when it misses its budget.
var commands = new RootCommand("Benchmarks and soak runs. Build in Release for figures that mean something.")
{
    FramesCommand.Create(),
    StartupCommand.Create(),
    MemoryCommand.Create(),
    LevelsCommand.Create(),
    MonkeyCommand.Create(),
    CrashCommand.Create(),
    InputsCommand.Create(),
    ScreensCommand.Create(),
    SessionCommand.Create(),
    BandsCommand.Create(),
    PayoutsCommand.Create(),
};

return commands.Parse(args).Invoke();
