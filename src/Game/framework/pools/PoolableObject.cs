namespace Game.Framework;

/// <summary>A template of which <see cref="TovaPoolManager"/> makes copies ahead of need.</summary>
public sealed record PoolableObject(string Name, Template ItemTemplate, int PoolSize);
