using System.Text.Json;

namespace Game.Data;

/// <summary>The JSON form of <see cref="BasicRanking"/>.</summary>
public sealed class BasicRankingDTO : BaseRankingDTO
{
    public BasicRankingDTO()
    {
    }

    public BasicRankingDTO(string jsonResponse) : base(jsonResponse)
    {
    }

    public BasicRankingDTO(
        string userId, string facebookUserId, string userName, string userCountryCode, int generalScore, int rank)
        : base(userId, facebookUserId, userName, userCountryCode, generalScore, rank)
    {
    }

    public static List<BasicRanking> DeserializeList(string jsonResponse) =>
        DeserializeList(JsonRecord.Parse(jsonResponse).Member(ListKey));

    public static List<BasicRanking> DeserializeList(JsonElement jsonArray) =>
        [.. JsonRecord.AsRecords<BasicRankingDTO>(jsonArray).Select(row => row.CreateDataClass())];

    public static string SerializeList(IEnumerable<BaseRankingDTO> listToSerialize) =>
        JsonRecordWriter.ListText(listToSerialize, (row, json) => row.WriteListRow(json));

    public override BasicRanking CreateDataClass() => new(UserId, FacebookUserId, UserName, UserCountryCode, GeneralScore, Rank);
}
