namespace Engine;

/// <summary>A named group of an SVG. It moves as one piece about its pivot and carries the parts inside it along.</summary>
internal sealed record RigPart(int Index, string Name, RigPart? Parent, Vector2 Pivot, float RestAlpha, bool IsVisibleAtRest);
