namespace Game.Level;

/// <summary>Brings an element to the foreground at any draw order, where the tutorial's own focus has a fixed one.</summary>
public static class TutorialUtil
{
    public static void AddToForeground(Node element, int order, bool isClickable) => UiFocus.Lift(element, order, isClickable);

    public static void RemoveFromForeground(Node element) => UiFocus.Lower(element);

    public static void AddHitTesting(Node element) => element.BlocksPointer = true;

    public static void RemoveHitTesting(Node element) => element.BlocksPointer = false;
}
