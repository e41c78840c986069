namespace Game.Framework;

/// <summary>An element that themes can change. Each kind takes the parts of an entry that mean something to it.</summary>
public class Themable(string themableId) : Component
{
    [ThemableId]
    public string ThemableId => themableId;

    public virtual void SetColor(Color color)
    {
    }

    public virtual void SetMaterial(Material material)
    {
    }

    public virtual void SetTexture(Texture texture)
    {
    }

    public virtual void SetSprite(Sprite sprite)
    {
    }

    protected override void Awake() => ThemeManager.Instance.AddThemable(ThemableId, this);
}
