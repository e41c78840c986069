/*
 * Lays out the popup with the mascot above the title, text, reward and button; the reward amount
 * starts empty and Setup fills it, so the layout must be built first.
 */
using Game.Level;

namespace Game.UI;

public sealed partial class FacebookLoginPopupView
{
    private Label _neuronRewardAmountText = null!;

    public Node BuildLayout() => PopupUnder(
        Mascot(GeniusShowLocation.FacebookLogin, Palette.Aqua),
        Kit.Title("Play with friends", ButtonStyle.Gain),
        Kit.Body("Connect with Facebook to race your friends and take your progress anywhere."),
        Kit.Stat("Your reward", Kit.Amount("neuron", "", TextStyle.Heading).Keep(out _neuronRewardAmountText)),
        Kit.MainButton("Connect", OnConnectButtonClicked, icon: "friends"));
}
