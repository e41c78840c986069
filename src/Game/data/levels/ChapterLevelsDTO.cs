/*
 * Carries levels between JSON text and ChapterLevels. DeserializeDictionary parses a whole file,
 * fills one transfer object per level through Read, converts each with CreateDataClass and indexes
 * the results by id; SerializeDictionary goes the other way through CreateDTOClass and Write. Read
 * and Write must use the same keys, or a written file cannot be read back.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="ChapterLevels"/>.</summary>
public sealed class ChapterLevelsDTO : BaseJSONWrapper, IDataWrapper<ChapterLevels>
{
    private const string RootKey = "Levels";

    /// <summary>
    /// JsonRecord creates nested and listed records through this constructor and then calls Read.
    /// </summary>
    public ChapterLevelsDTO()
    {
    }

    public ChapterLevelsDTO(string jsonResponse) => Deserialize(jsonResponse);

    public ChapterLevelsDTO(
        int id, string name, string description, DateTime creationDate, int neuronRewardAmount, int cameraZoomSize,
        float[] boardInitPos, LevelTilesDTO[] tiles, LevelUserInfoDTO userInfo, LevelPassRequirementsDTO passRequirements)
    {
        LId = id;
        LName = name;
        LDesc = description;
        LCreatiationDate = creationDate;
        LNeuronRewardAmount = neuronRewardAmount;
        LCameraZoomSize = cameraZoomSize;
        LBoardInitPos = boardInitPos;
        LTilesDTO = tiles;
        LUserInfoDTO = userInfo;
        LPassRequirementsDTO = passRequirements;
    }

    public int LId { get; set; }
    public string LName { get; set; } = "";
    public string LDesc { get; set; } = "";
    public DateTime LCreatiationDate { get; set; }
    public int LNeuronRewardAmount { get; set; }
    public int LCameraZoomSize { get; set; }
    public float[] LBoardInitPos { get; set; } = [];
    public LevelTilesDTO[] LTilesDTO { get; set; } = [];
    public LevelUserInfoDTO LUserInfoDTO { get; set; } = new();
    public LevelPassRequirementsDTO LPassRequirementsDTO { get; set; } = new();

    /// <summary>
    /// Levels keep their order in the file. A missing root list or a repeated LId throws a
    /// JsonException.
    /// </summary>
    public static OrderedDictionary<int, ChapterLevels> DeserializeDictionary(string jsonResponse) =>
        JsonRecord.Parse(jsonResponse).Records<ChapterLevelsDTO>(RootKey).CreateDataClasses().ById(level => level.LId);

    /// <summary>
    /// Only the values are written, as {"Levels":[...]}. The dictionary's keys are left out,
    /// because reading takes each key from LId again.
    /// </summary>
    public static string SerializeDictionary(IReadOnlyDictionary<int, ChapterLevels> dictionaryToSerialize) =>
        JsonRecordWriter.ObjectText(json => json.Add(RootKey, dictionaryToSerialize.Values.CreateDTOClasses()));

    public ChapterLevels CreateDataClass() => new(
        LId, LName, LDesc, LCreatiationDate, LNeuronRewardAmount, LCameraZoomSize, LBoardInitPos, LTilesDTO.CreateDataClasses(),
        LUserInfoDTO.CreateDataClass(), LPassRequirementsDTO.CreateDataClass());

    /// <summary>
    /// Each member must be present, or a JsonException is thrown. Assignment goes from top to
    /// bottom, so a failure leaves the earlier members already changed.
    /// </summary>
    internal override void Read(JsonRecord json)
    {
        LId = json.Int("LId");
        LName = json.Text("LName");
        LDesc = json.Text("LDesc");
        LCreatiationDate = json.Date("LCreatiationDate");
        LNeuronRewardAmount = json.Int("LNeuronRewardAmount");
        LCameraZoomSize = json.Int("LCameraZoomSize");
        LBoardInitPos = json.Floats("LBoardInitPos");
        // A null or other value that is not a list throws here even in a lenient read, and the two
        // nested records below must likewise be objects.
        LTilesDTO = json.Records<LevelTilesDTO>("LTiles");
        LUserInfoDTO = json.Record<LevelUserInfoDTO>("LUserInfo");
        LPassRequirementsDTO = json.Record<LevelPassRequirementsDTO>("LPassRequirements");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("LId", LId);
        json.Add("LName", LName);
        json.Add("LDesc", LDesc);
        json.Add("LCreatiationDate", LCreatiationDate);
        json.Add("LNeuronRewardAmount", LNeuronRewardAmount);
        json.Add("LCameraZoomSize", LCameraZoomSize);
        json.Add("LBoardInitPos", LBoardInitPos);
        json.Add("LTiles", LTilesDTO);
        json.Add("LUserInfo", LUserInfoDTO);
        json.Add("LPassRequirements", LPassRequirementsDTO);
    }
}
