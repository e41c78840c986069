namespace Game.Framework;

/// <summary>
/// Names an event: a node, the type name of a component on it, and the name of a public event of that component.
/// </summary>
public sealed record TargetEventArgs(Node TObject, string TCompName, string TEventName);
