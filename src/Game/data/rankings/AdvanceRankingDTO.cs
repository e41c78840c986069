using System.Text.Json;

namespace Game.Data;

/// <summary>
/// The JSON form of <see cref="AdvanceRanking"/>. The text constructor and the list operations handle whole rows;
/// <c>Serialize</c> and <c>Deserialize</c> handle the played levels only.
/// </summary>
public sealed class AdvanceRankingDTO : BaseRankingDTO
{
    public AdvanceRankingDTO()
    {
    }

    public AdvanceRankingDTO(string jsonResponse) : this(JsonRecord.Parse(jsonResponse))
    {
    }

    public AdvanceRankingDTO(
        string userId, string facebookUserId, string userName, string userCountryCode, int generalScore, int rank,
        RankingUserPlayedLevelDTO[] playedLevels)
        : base(userId, facebookUserId, userName, userCountryCode, generalScore, rank) =>
        RankingUserPlayedLevelsDto = playedLevels;

    private AdvanceRankingDTO(JsonRecord row)
    {
        base.Read(row);
        Read(row);
    }

    public RankingUserPlayedLevelDTO[] RankingUserPlayedLevelsDto { get; set; } = [];

    public static List<AdvanceRanking> DeserializeList(string jsonResponse) =>
        DeserializeList(JsonRecord.Parse(jsonResponse).Member(ListKey));

    public static List<AdvanceRanking> DeserializeList(JsonElement jsonArray) =>
        [.. JsonRecord.AsArray(jsonArray, row => new AdvanceRankingDTO(new JsonRecord(row)).CreateDataClass())];

    public static string SerializeList(IEnumerable<AdvanceRanking> listToSerialize) =>
        JsonRecordWriter.ListText(listToSerialize.Select(row => row.CreateDTOClass()), (row, json) =>
        {
            row.WriteListRow(json);
            row.Write(json);
        });

    public override AdvanceRanking CreateDataClass() => new(
        UserId, FacebookUserId, UserName, UserCountryCode, GeneralScore, Rank,
        [.. RankingUserPlayedLevelsDto.CreateDataClasses()]);

    internal override void Read(JsonRecord json) =>
        RankingUserPlayedLevelsDto = json.RecordsOrEmpty<RankingUserPlayedLevelDTO>("playedLevels");

    internal override void Write(JsonRecordWriter json) => json.Add("playedLevels", RankingUserPlayedLevelsDto);
}
