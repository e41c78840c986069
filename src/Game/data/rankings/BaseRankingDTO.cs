namespace Game.Data;

/// <summary>The JSON form of <see cref="BaseRanking"/>.</summary>
public class BaseRankingDTO : BaseJSONWrapper, IDataWrapper<BaseRanking>
{
    private protected const string ListKey = "ranking";

    public BaseRankingDTO()
    {
    }

    public BaseRankingDTO(string jsonResponse) => Deserialize(jsonResponse);

    public BaseRankingDTO(
        string userId, string facebookUserId, string userName, string userCountryCode, int generalScore, int rank)
    {
        UserId = userId;
        FacebookUserId = facebookUserId;
        UserName = userName;
        UserCountryCode = userCountryCode;
        GeneralScore = generalScore;
        Rank = rank;
    }

    public string UserId { get; set; } = "";
    public string FacebookUserId { get; set; } = "";
    public string UserName { get; set; } = "";
    public string UserCountryCode { get; set; } = "";
    public int GeneralScore { get; set; }
    public int Rank { get; set; }

    public virtual BaseRanking CreateDataClass() => new(UserId, FacebookUserId, UserName, UserCountryCode, GeneralScore, Rank);

    internal override void Read(JsonRecord json)
    {
        UserId = json.Text("userId");
        FacebookUserId = json.Text("facebookId", "");
        UserName = json.Text("userName");
        UserCountryCode = json.Text("userCountryCode", "");
        GeneralScore = json.Int("generalScore");
        Rank = json.Int("rank", -1);
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("userId", UserId);
        json.Add("facebookId", FacebookUserId);
        json.Add("userName", UserName);
        json.Add("userCountryCode", UserCountryCode);
        json.Add("generalScore", GeneralScore);
        json.Add("rank", Rank);
    }

    /// <summary>A row as it stands in a written list, which leaves the country out.</summary>
    internal void WriteListRow(JsonRecordWriter json)
    {
        json.Add("userId", UserId);
        json.Add("facebookId", FacebookUserId);
        json.Add("userName", UserName);
        json.Add("generalScore", GeneralScore);
        json.Add("rank", Rank);
    }
}
