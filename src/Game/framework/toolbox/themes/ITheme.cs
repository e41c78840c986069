namespace Game.Framework;

/// <summary>A look for themable elements, by their ids.</summary>
public interface ITheme
{
    IReadOnlyDictionary<string, ThemeDataEntry> DataEntries { get; }
}
