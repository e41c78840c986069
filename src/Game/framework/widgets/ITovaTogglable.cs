namespace Game.Framework;

/// <summary>An item of a <see cref="TovaToggleGroup"/>.</summary>
public interface ITovaTogglable
{
    /// <summary>The button that picks the item.</summary>
    Button Button { get; set; }

    /// <summary>While the current item says so, the group ignores clicks.</summary>
    bool IsDuringAnimation { get; set; }

    void Clear();

    /// <summary>Called when the group wires the item, before it reads <see cref="Button"/>.</summary>
    void Setup();

    /// <summary>Shows the item as available.</summary>
    void Open();

    /// <summary>Shows the item as locked.</summary>
    void Close();

    /// <summary>Makes the item current and returns true, or refuses.</summary>
    bool SetCurrent();

    void SetNormal();
}
