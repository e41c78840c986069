namespace Game.Framework;

/// <summary>A theme written as a list. Reading one that lists an id twice fails.</summary>
public sealed class ThemeAsset(params ThemeDataEntry[] dataEntries) : ITheme
{
    public IReadOnlyDictionary<string, ThemeDataEntry> DataEntries => dataEntries.ToDictionary(entry => entry.Id);
}
