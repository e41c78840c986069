namespace Engine;

/// <summary>
/// Marks code for a rare case whose libraries are large: a warm-up that readies code ahead leaves it alone, so that they
/// are only loaded if the case comes up.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LeftColdAttribute : Attribute;
