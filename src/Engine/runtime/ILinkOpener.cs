namespace Engine;

/// <summary>Shows a web page outside the game. The host binds one in the shared container.</summary>
public interface ILinkOpener
{
    void Open(string url);
}
