namespace Game.Framework;

/// <summary>An item of a <see cref="HorizontalNavBar"/>.</summary>
public interface INavBarItem
{
    /// <summary>The item calls this when it is pressed.</summary>
    Action? OnSelect { get; set; }

    void Open();

    void Close();

    void SetNormal();

    void SetCurrent();
}
