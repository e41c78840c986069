namespace Engine;

/// <summary>The enabled cameras, ordered by depth and, among equals, by when they were enabled.</summary>
internal sealed class CameraStack
{
    private readonly List<Camera> _cameras = [];

    public void Add(Camera camera)
    {
        _cameras.Add(camera);
        SceneChanges.Note();
    }

    public void Remove(Camera camera)
    {
        _cameras.Remove(camera);
        SceneChanges.Note();
    }

    public List<Camera> BackToFront()
    {
        // Depths may change at any time; an insertion sort is stable and costs nothing when they have not.
        for (var i = 1; i < _cameras.Count; i++)
        {
            for (var j = i; j > 0 && _cameras[j - 1].Depth > _cameras[j].Depth; j--)
                (_cameras[j - 1], _cameras[j]) = (_cameras[j], _cameras[j - 1]);
        }
        return _cameras;
    }
}
