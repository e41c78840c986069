namespace Game.Framework;

/// <summary>The sounds that <see cref="AudioControllerLight"/> knows by name.</summary>
public enum ZelvikAudioClip
{
    None = 0,
    Test = 1,
    TileMoveStart = 2,
    TileMoveFailed = 3,
    TileMoveSuccess = 4,
}
