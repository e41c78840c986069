namespace Game.Framework;

/// <summary>Gives a button a picture for each of its states.</summary>
public static class ButtonExtensionMethods
{
    public static void SetNormalSprite(this Button button, Sprite? sprite) =>
        button.Node.GetOrAdd<ButtonSprites>().Set(ControlState.Normal, sprite);

    public static void SetDisabledSprite(this Button button, Sprite? sprite) =>
        button.Node.GetOrAdd<ButtonSprites>().Set(ControlState.Disabled, sprite);
}
