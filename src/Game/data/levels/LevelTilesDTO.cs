/*
 * Converts level cells to and from JSON, either nested in a level through Read and Write or as a
 * bare list through DeserializeList and SerializeList.
 */
using System.Text.Json;
using Game.HexBoard;

namespace Game.Data;

/// <summary>The JSON form of <see cref="LevelTiles"/>.</summary>
public sealed class LevelTilesDTO : BaseJSONWrapper, IDataWrapper<LevelTiles>
{
    public LevelTilesDTO()
    {
    }

    public LevelTilesDTO(string jsonResponse) => Deserialize(jsonResponse);

    public LevelTilesDTO(HexType type, int digit, int q, int r, int s)
    {
        Type = type;
        Digit = digit;
        Q = q;
        R = r;
        S = s;
    }

    public HexType Type { get; set; }
    public int Digit { get; set; }
    public int Q { get; set; }
    public int R { get; set; }
    public int S { get; set; }

    /// <summary>
    /// Takes an element that is already parsed and throws a JsonException unless it is a list.
    /// </summary>
    public static List<LevelTiles> DeserializeList(JsonElement jsonArray) =>
        [.. JsonRecord.AsRecords<LevelTilesDTO>(jsonArray).CreateDataClasses()];

    /// <summary>
    /// Writes the bare list, without a root key, that DeserializeList reads.
    /// </summary>
    public static string SerializeList(IEnumerable<LevelTiles> listToSerialize) =>
        JsonRecordWriter.ListText(listToSerialize, (tile, json) => tile.CreateDTOClass().Write(json));

    public LevelTiles CreateDataClass() => new(Type, Digit, Q, R, S);

    internal override void Read(JsonRecord json)
    {
        // The cast does not check that HexType defines the number, so an unknown value is kept as
        // it is.
        Type = (HexType)json.Int("type");
        Digit = json.Int("digit");
        Q = json.Int("q");
        R = json.Int("r");
        S = json.Int("s");
    }

    internal override void Write(JsonRecordWriter json)
    {
        // Stored as a number, so changing the numeric values of HexType would change the meaning
        // of existing files.
        json.Add("type", (int)Type);
        json.Add("digit", Digit);
        json.Add("q", Q);
        json.Add("r", R);
        json.Add("s", S);
    }
}
