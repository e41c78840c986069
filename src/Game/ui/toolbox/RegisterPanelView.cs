using Game.Shell;

namespace Game.UI;

/// <summary>A choice between registering with Facebook and playing as a guest. It has no screen type of its own.</summary>
public sealed class RegisterPanelView : PanelView
{
    public Node BuildLayout() => Panel(new PanelAnimationStrategy(),
        Kit.Backdrop().Blocking(),
        Kit.Column(
            Kit.MainButton("Facebook", OnFacebookLoginButtonClicked, "friends"),
            Kit.MainButton("Guest", OnGuestLoginButtonClicked, "person", ButtonStyle.Neutral)));

    private void OnFacebookLoginButtonClicked() => Zelvik.Instance.RegisterWithFacebook(isLoggedIn =>
    {
        if (isLoggedIn)
            Close();
    });

    private void OnGuestLoginButtonClicked() => Close();
}
