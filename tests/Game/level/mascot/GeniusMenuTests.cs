/*
 * Opens the main menu and checks that the mascot there idles on its light rig, then closes the
 * menu and checks that the same skeleton, held from before the menu opened, has its full rig back.
 */
using Game.Level;
using Game.UI;

namespace Game.Tests;

public sealed class GeniusMenuTests
{
    [Fact]
    public void TheMenuSwapsInTheLightRigAndLeavingItBringsBackTheFullOne()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(2, 205));
        var menu = game.Resolve<MainMenuUiController>();
        var rig = GeniusController.Instance.CurrentGeniusAnimManager!.SkeletonGraphic;

        menu.CloseAll();
        menu.OpenAll();
        game.WaitForPage(MainMenuPageType.Play);
        game.RunUntil(() => rig.GetTrack(0)?.Clip.Name == "idle");
        Assert.Same(GeniusArt.LightRig(GeniusType.Nelko), rig.Data);

        menu.CloseAll();
        Assert.Same(GeniusArt.FullRig(GeniusType.Nelko), rig.Data);
    }
}
