/*
 * Tells a notice's view, through SetText, which kind to show.
 */
namespace Game.Framework;

public enum NotificationType
{
    None = 0,
    Warning = 1,
    Error = 2,
    Success = 3,
}
