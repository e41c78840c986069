/*
 * Names the causes as numbers; None is the zero default.
 */
namespace Game.Level;

public enum LifeLoseTrigger
{
    None = 0,
    Fail = 1,
    Restart = 2,
    MainMenu = 3,
}
