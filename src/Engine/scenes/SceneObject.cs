using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>What nodes and components share: a destruction that takes effect at the end of the frame.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private set; }

    /// <summary>Marked for destruction. Look-ups and the pointer already pass it by.</summary>
    internal bool IsDoomed { get; private set; }

    public void Destroy()
    {
        if (IsDoomed)
            return;

        // Look-ups pass it by from now on, and drawing asks which graphic is on a node.
        IsDoomed = true;
        SceneChanges.Note();
        Runtime.Current.LifeCycle.Doom(this);
    }

    internal abstract void DestroyNow();

    private protected void MarkDestroyed()
    {
        IsDoomed = IsDestroyed = true;
        SceneChanges.Note();
    }
}

/// <summary>Lets a destroyed object read as missing.</summary>
public static class SceneObjectExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static T? OrNull<T>(this T? sceneObject) where T : SceneObject => sceneObject.IsAlive() ? sceneObject : null;
}
