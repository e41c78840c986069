namespace Game.Scenes;

/// <summary>How a host starts the game, once it has bound the outside services.</summary>
public static class GameStart
{
    public static void Launch(Runtime runtime)
    {
        runtime.BorderColor = Color.Hex("#0B0828");
        runtime.Scenes.LoadNow("Boot", scene => scene.Add(Canvas.Create(
            "Title",
            depth: 0,
            new Node("Backdrop").With(new Image(Sprite.Load("background"))).Stretched(),
            new Node("Logo").With(new Image(Sprite.Load("logo"))).Sized(960, 380).At(0, 160))));
    }
}
