namespace Game.Level;

/// <summary>The mascots. <see cref="GeniusController.GeniusChapterDict"/> says whose chapter is whose.</summary>
public enum GeniusType
{
    Ulmar = 1,
    Poviq = 2,
    Yorin = 3,
    Ruskel = 4,
    Nelko = 5,
    Omaru = 6,
    Tiselle = 7,
}
