/*
 * Carries the chapter list between JSON text and Chapters. A file is one object whose root list
 * holds the chapters; reading goes through Read, CreateDataClass and ById, and writing through
 * CreateDTOClass and Write.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="Chapters"/>.</summary>
public sealed class ChaptersDTO : BaseJSONWrapper, IDataWrapper<Chapters>
{
    private const string RootKey = "Chapters";

    public ChaptersDTO()
    {
    }

    public ChaptersDTO(string jsonResponse) => Deserialize(jsonResponse);

    public ChaptersDTO(int id, string name, string description, int[] levels)
    {
        CId = id;
        CName = name;
        CDesc = description;
        CLevels = levels;
    }

    public int CId { get; set; }
    public string CName { get; set; } = "";
    public string CDesc { get; set; } = "";
    public int[] CLevels { get; set; } = [];

    /// <summary>
    /// The result follows the file's order, and two chapters with the same CId throw a
    /// JsonException.
    /// </summary>
    public static OrderedDictionary<int, Chapters> DeserializeDictionary(string jsonResponse) =>
        JsonRecord.Parse(jsonResponse).Records<ChaptersDTO>(RootKey).CreateDataClasses().ById(chapter => chapter.CId);

    public static string SerializeDictionary(IReadOnlyDictionary<int, Chapters> dictionaryToSerialize) =>
        JsonRecordWriter.ObjectText(json => json.Add(RootKey, dictionaryToSerialize.Values.CreateDTOClasses()));

    /// <summary>
    /// CLevels is passed on as the same array, so the record and this object share it.
    /// </summary>
    public Chapters CreateDataClass() => new(CId, CName, CDesc, CLevels);

    internal override void Read(JsonRecord json)
    {
        CId = json.Int("CId");
        CName = json.Text("CName");
        CDesc = json.Text("CDesc");
        // The list must be there, though it may be empty. In a lenient read, an item that is not a
        // number becomes 0.
        CLevels = json.Ints("CLevels");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("CId", CId);
        json.Add("CName", CName);
        json.Add("CDesc", CDesc);
        json.Add("CLevels", CLevels);
    }
}
