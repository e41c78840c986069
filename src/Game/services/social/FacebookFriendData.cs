namespace Game.Services;

/// <summary>A friend who plays the game. Facebook knows neither the level nor the score, and gives -1 for both.</summary>
public sealed record FacebookFriendData(
    string Name, string FacebookId, bool IsSilhouette, string ProfilePictureUrl, int MaxAchievedLevel, int Score)
{
    public FacebookFriendData() : this("", "", false, "", 0, 0)
    {
    }
}
