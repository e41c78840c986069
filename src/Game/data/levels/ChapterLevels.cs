/*
 * Holds one level as the game works with it, with its cells, author and turn rules as nested
 * records. To become JSON it is converted by CreateDTOClass into a ChapterLevelsDTO, whose
 * CreateDataClass leads back here.
 */
namespace Game.Data;

/// <summary>One level: its cells, its turns and what the editor recorded with it.</summary>
public sealed class ChapterLevels : IDTOWrapper<ChapterLevelsDTO>
{
    public ChapterLevels()
    {
    }

    /// <summary>
    /// The arrays and nested records are kept by reference, so a later change by the caller shows
    /// in this level.
    /// </summary>
    public ChapterLevels(
        int id, string name, string description, DateTime creationDate, int neuronRewardAmount, int cameraZoomSize,
        float[] boardInitPos, LevelTiles[] tiles, LevelUserInfo userInfo, LevelPassRequirements passRequirements)
    {
        LId = id;
        LName = name;
        LDesc = description;
        LCreatiationDate = creationDate;
        LNeuronRewardAmount = neuronRewardAmount;
        LCameraZoomSize = cameraZoomSize;
        LBoardInitPos = boardInitPos;
        LTiles = tiles;
        LUserInfo = userInfo;
        LPassRequirements = passRequirements;
    }

    public int LId { get; set; }
    public string LName { get; set; } = "";
    public string LDesc { get; set; } = "";
    public DateTime LCreatiationDate { get; set; }
    public int LNeuronRewardAmount { get; set; }
    public int LCameraZoomSize { get; set; }

    /// <summary>The editor camera's x and y.</summary>
    public float[] LBoardInitPos { get; set; } = [];

    public LevelTiles[] LTiles { get; set; } = [];
    public LevelUserInfo LUserInfo { get; set; } = new();
    public LevelPassRequirements LPassRequirements { get; set; } = new();

    /// <summary>
    /// The cells, user info and requirements become new transfer objects, but LBoardInitPos is
    /// handed over as the same array.
    /// </summary>
    public ChapterLevelsDTO CreateDTOClass() => new(
        LId, LName, LDesc, LCreatiationDate, LNeuronRewardAmount, LCameraZoomSize, LBoardInitPos, LTiles.CreateDTOClasses(),
        LUserInfo.CreateDTOClass(), LPassRequirements.CreateDTOClass());
}
