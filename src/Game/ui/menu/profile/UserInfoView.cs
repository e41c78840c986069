/*
 * Remembers whom a card or row stands for and puts the name and picture on it. Derived layouts
 * supply _userNameText and call Portrait for the image, so both must exist before Init runs.
 */
using Game.Framework;

namespace Game.UI;

/// <summary>A player's name and picture: the base of cards and rows.</summary>
public abstract partial class UserInfoView : Component
{
    protected Label _userNameText = null!;

    public Label UserNameText => _userNameText;

    public Image ProfileImage { get; private set; } = null!;

    public string UserId { get; private set; } = "";

    public string UserName { get; private set; } = "";

    public void Init(string userId, string userName, Sprite? picture)
    {
        (UserId, UserName) = (userId, userName);
        UserNameText.Text = userName;
        TovaAvatarManager.Instance.PlaceAvatar(ProfileImage, picture);
    }
}
