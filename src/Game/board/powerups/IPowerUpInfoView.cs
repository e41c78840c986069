namespace Game.HexBoard;

/// <summary>The panel that tells the player what the active power-up wants.</summary>
public interface IPowerUpInfoView
{
    /// <summary>For a power-up that has no target on the board. Opening the panel hides it.</summary>
    Button ActivateButton { get; }

    /// <summary>Empties the panel and slides it in.</summary>
    void Open(float time, Action? onCompleted = null);

    void Close(float time, Action? onCompleted = null);

    void Setup(string name, string description, Sprite? icon);

    void ChangeDescription(string text);

    void SetAdditionalInfoText(string text);
}
