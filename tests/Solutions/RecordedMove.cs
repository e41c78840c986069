namespace Solutions;

/// <summary>One move of a recorded solution, in cube coordinates.</summary>
public readonly record struct RecordedMove((int Q, int R, int S) From, (int Q, int R, int S) To);
