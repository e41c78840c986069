/*
 * Filters messages by level, prefixes them with their source and hands them to the engine's log.
 * Every Log call passes CheckLogRequirements, where a debug flag shared by all instances overrides
 * the threshold that each instance holds. Instance creates the component on first use, and Awake
 * settles which one counts when another turns up.
 */
namespace Game.Framework;

/// <summary>The game's levelled log: tags a line with its source, and drops it when it is below the threshold.</summary>
public sealed class TovaLogManager : Component
{
    private static TovaLogManager? _instance;

    public static TovaLogManager Instance =>
        _instance.OrNull() ?? (_instance = SceneManager.Active.Add(new Node("_TovaLogManager")).Add<TovaLogManager>());

    /// <summary>While set, nothing at all is written.</summary>
    public static bool IsDebugMode { get; set; }

    /// <summary>Starts below every level.</summary>
    public LogLevels CurrentLogLevel { get; private set; }

    public void SetLogLevel(LogLevels logLevel) => CurrentLogLevel = logLevel;

    public bool CheckLogRequirements(LogLevels logLevel) => !IsDebugMode && logLevel >= CurrentLogLevel;

    public void Log(string log) => Log(LogLevels.Log, log);

    public void Log(LogLevels logLevel, string log, string? baseName = null)
    {
        if (!CheckLogRequirements(logLevel))
            return;

        var line = string.IsNullOrEmpty(baseName) ? log : $"[{baseName}] -> {log}";
        // LogLevels.None gets past a threshold of any named level, 100 being the highest, but has
        // no case here and so writes nothing.
        switch (logLevel)
        {
            case LogLevels.Log:
                Engine.Log.Info(line);
                break;
            case LogLevels.Warning:
                Engine.Log.Warning(line);
                break;
            case LogLevels.Error:
                Engine.Log.Error(line);
                break;
            case LogLevels.Exception:
                Engine.Log.Exception(new Exception(line));
                break;
        }
    }

    protected override void Awake()
    {
        // A newcomer is removed with its whole node, so other components on that node go too.
        if (_instance.IsAlive() && _instance != this)
            Node.Destroy();
        else
            _instance = this;
    }
}
