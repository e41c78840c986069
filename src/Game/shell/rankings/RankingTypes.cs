namespace Game.Shell;

/// <summary>The ranking lists. The names are part of preference keys and of the built-in file names.</summary>
public enum RankingTypes
{
    None = 0,
    Global = 1,
    GlobalFacebook = 2,
    Local = 3,
    Chapter = 4,
    ChapterFacebook = 5,
}
