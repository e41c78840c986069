namespace Game.Data;

/// <summary>One chapter of the chapter list.</summary>
public sealed class Chapters : IDTOWrapper<ChaptersDTO>
{
    public Chapters()
    {
    }

    public Chapters(int id, string name, string description, int[] levels)
    {
        CId = id;
        CName = name;
        CDesc = description;
        CLevels = levels;
    }

    public int CId { get; set; }
    public string CName { get; set; } = "";
    public string CDesc { get; set; } = "";

    /// <summary>The level ids in play order.</summary>
    public int[] CLevels { get; set; } = [];

    public ChaptersDTO CreateDTOClass() => new(CId, CName, CDesc, CLevels);
}
