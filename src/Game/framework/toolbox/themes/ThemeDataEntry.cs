namespace Game.Framework;

/// <summary>What a theme changes on the element with this id. Whatever is missing is left as it is.</summary>
public sealed record ThemeDataEntry(
    string Id, Color? Color = null, Material? Material = null, Texture? Texture = null, Sprite? Sprite = null);
