namespace Game.UI;

/// <summary>The system's way of passing a picture on to another app.</summary>
public interface IShareSheet
{
    /// <summary>False when the system has nothing to take the file, which the sheet has then told the player, and where
    /// the file is.</summary>
    bool SharePicture(string path, string targetApp);
}
