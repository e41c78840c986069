namespace Game.UI;

/// <summary>The system's way of passing a picture on to another app.</summary>
public interface IShareSheet
{
    /// <summary>False when the system has nothing to take the file.</summary>
    bool SharePicture(string path, string targetApp);
}
