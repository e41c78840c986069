namespace Game.Framework;

/// <summary>Marks a member that holds the id of a <see cref="Themable"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ThemableIdAttribute : Attribute;
