using System.Globalization;

namespace Game.UI;

/// <summary>A friend's picture, with their rank on it and their name under it.</summary>
public sealed class FriendProfileItemView : UserInfoView
{
    private Label _userRankText = null!;

    public Node BuildLayout() => Kit.Column(8,
        Portrait(160, Palette.Cream).Holding(Kit.Badge("").Keep(out _userRankText)),
        Kit.Text("", TextStyle.Caption, 200).Keep(out _userNameText)).With(this);

    public void Init(string userId, string userName, Sprite? picture, int rank)
    {
        Init(userId, userName, picture);
        _userRankText.Text = rank.ToString(CultureInfo.InvariantCulture);
    }
}
