/*
 * Ranks screens in the manager's queue, where higher values lie nearer the top.
 */
namespace Game.UI;

public enum LayerPriority
{
    Low = -100,
    Normal = 0,
    Popup = 100,
    High = 200,
    Alert = 300,
}
