namespace Game.UI;

/// <summary>Lights the rim of the text field beside it while that has the keyboard.</summary>
internal sealed class FieldLook : Component
{
    protected override void LateUpdate() =>
        Node.Get<Image>().Sprite = Node.Get<TextField>().IsEditing ? Skin.FocusedField : Skin.Field;
}
