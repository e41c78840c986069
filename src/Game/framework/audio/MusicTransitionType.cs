namespace Game.Framework;

/// <summary>How a playlist would like its clips joined. For now all of them fade out and then in.</summary>
public enum MusicTransitionType
{
    Swift = 0,
    LinearFade = 1,
    CrossFade = 2,
}
