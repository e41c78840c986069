namespace Game.Framework;

/// <summary>
/// The base of a draggable world object. Its collider is off during a drag, so that the pointer finds what lies beneath.
/// </summary>
public class TovaDragHandler : Component, IDragHandler
{
    private float _initialPosZ;

    protected Vector2 MovementOffset { get; private set; }

    protected float MovementScaleMultiplier { get; private set; }

    protected Vector3 StartLocalScale { get; private set; }

    public void SetMovementOffset(Vector2 offset) => MovementOffset = offset;

    public void SetMovementScaleMultiplier(float multiplier) => MovementScaleMultiplier = multiplier;

    public void SetInitialPosZ(float z) => _initialPosZ = z;

    public float GetInitialPosZ() => _initialPosZ;

    public virtual void OnBeginDrag(PointerEvent pointer) => Node.Find<Collider>()?.Enabled = false;

    public virtual void OnDrag(PointerEvent pointer)
    {
    }

    public virtual void OnEndDrag(PointerEvent pointer) => Node.Find<Collider>()?.Enabled = true;

    protected override void Awake() => StartLocalScale = Node.LocalScale;
}
