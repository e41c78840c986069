using Game.Framework;
using Game.Shell;

namespace Game.UI;

/// <summary>Offers neurons for linking the account to Facebook. Reports whether the player wants to.</summary>
public sealed partial class FacebookLoginPopupView : MascotPopupView<FacebookLoginPopupView, bool>
{
    public override void Setup()
    {
        base.Setup();
        _neuronRewardAmountText.Text = ReferenceManager.Configs.FbLoginNeuronReward.ToDottedString();
    }

    public override void OnOpened() => Genius.PlayWin();

    public void OnConnectButtonClicked() => CloseWith(true);
}
