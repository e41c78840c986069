namespace Game.Data;

/// <summary>The place for requests that only developers send. The server has none so far.</summary>
public sealed class DebugRequestHelper;
