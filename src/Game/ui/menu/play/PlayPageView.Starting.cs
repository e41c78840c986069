namespace Game.UI;

// The way from the Play button into a level.
public sealed partial class PlayPageView
{
    public void OnPlayButtonClicked()
    {
        if (!IsPagePrepared)
            return;

        SettleSelection();
    }
}
