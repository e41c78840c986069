using Game.UI;

namespace Game.Level;

/// <summary>
/// Keeps presses off the board and the in-game panel while they are on screen but not in play. Their own blockers cannot do
/// it, since power-ups and lessons raise and lower those as they please. Popups lie above the shield.
/// </summary>
internal sealed class PlayShield(Node screens)
{
    private readonly Node _cover = screens.AddChild(
        new Node(nameof(PlayShield)) { DrawOrder = Layers.PopupOrder - 1 }.Stretched().Blocking().Inactive());

    public void Raise()
    {
        _cover.SetActive(true);

        // The keyboard could still press a selected button.
        Input.Selected = null;
    }

    public void Lower() => _cover.SetActive(false);
}
