namespace Game.Framework;

/// <summary>
/// Gives the image on a button's node a sprite for each state of the button. A state without one shows the normal sprite.
/// </summary>
public sealed class ButtonSprites : Component
{
    private readonly Dictionary<ControlState, Sprite?> _sprites = [];

    public void Set(ControlState state, Sprite? sprite)
    {
        _sprites.TryAdd(ControlState.Normal, Node.Get<Image>().Sprite);
        _sprites[state] = sprite;
        Show(Node.Get<Button>().State);
    }

    protected override void Awake()
    {
        Node.Get<Button>().StateChanged += Show;
        Show(Node.Get<Button>().State);
    }

    private void Show(ControlState state)
    {
        if (_sprites.TryGetValue(ControlState.Normal, out var normal))
            Node.Get<Image>().Sprite = _sprites.GetValueOrDefault(state) ?? normal;
    }
}
