using System.Collections;
using Game.Level;
using Game.UI;

namespace Game.Scenes;

/// <summary>
/// The lessons with their hand and speech bubble. It is loaded only for a player who has lessons left. It is asked for at
/// login, which has enough to do, so it is made, injected and woken a frame apart.
/// </summary>
public static class TutorialScene
{
    public static IEnumerable Build(Scene scene)
    {
        var bubble = new TutorialInfoPopupView();
        var ui = new TutorialUiController(bubble);
        var hand = new TutorialHandAnimation(ui);
        scene.Root.Holding(
            new Node("TutorialManager").With(new TutorialManager { TutorialUiController = ui, TutorialHandAnimation = hand }),
            Canvas.Create("TutorialUi", Layers.Tutorial, bubble.BuildLayout(), hand.BuildLayout()).With(ui));
        yield break;
    }
}
