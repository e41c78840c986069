using Game.Framework;
using Game.HexBoard;

namespace Game.Shell;

// Components to put on a node for a while, to try an animation or a picture from the keyboard.

/// <summary>Space plays a clip of the rig on its node.</summary>
public sealed class TestSkeletalAnimation(string clipName) : Component
{
    protected override void Update()
    {
        if (!Input.KeyWentDown(Key.Space))
            return;

        var rig = Node.Get<Rig>();
        rig.Play(clipName);
        rig.OnNextCompletion(() => Log.Info("Completed"));
    }
}

/// <summary>Space stamps a small board outline, made of the sample, into the image on its node.</summary>
public sealed class TestSpriteCreator(Texture sample) : Component
{
    private const int Width = 500;
    private const int Height = 400;
    private const int Offset = 2;

    private static readonly Hex[] Hexes = [new(1, -1, 0), new(-1, 1, 0), new(0, -1, 1), new(0, 1, -1), new(1, 0, -1)];

    private Texture? _texture;

    protected override void Update()
    {
        if (Input.KeyWentDown(Key.Space))
            Node.Get<Image>().Sprite = _texture ??= HexStructureCreator.Create(Hexes, sample, Width, Height, Offset);
    }

    protected override void OnDestroy() => _texture?.Dispose();
}

/// <summary>A moves its node away with the given ease; R puts it back.</summary>
public sealed class TestTween(Ease ease) : Component
{
    private const float Seconds = 2;

    private static readonly Vector2 Destination = new(500, 500);

    private Vector2 _startPosition;

    protected override void Awake() => _startPosition = Node.AnchoredPosition;

    protected override void Update()
    {
        if (Input.KeyWentDown(Key.A))
            Node.TweenAnchoredPosition(Destination, Seconds).WithEase(ease);
        if (Input.KeyWentDown(Key.R))
        {
            Tweens.Kill(Node);
            Node.AnchoredPosition = _startPosition;
        }
    }
}

/// <summary>P plays the given tween on its node; R rewinds it.</summary>
public sealed class TestTweenAnimation(Func<Node, Tween> play) : Component
{
    private (Vector3 Position, Vector3 Rotation, Vector3 Scale) _start;
    private Tween? _tween;

    protected override void Awake() => _start = (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);

    protected override void Update()
    {
        if (Input.KeyWentDown(Key.P) && _tween is not { IsRunning: true })
            _tween = play(Node);
        if (Input.KeyWentDown(Key.R))
        {
            _tween?.Kill();
            Node.SetLocalTransform(_start.Position, _start.Rotation, _start.Scale);
        }
    }
}

/// <summary>A plays the entry of the tween item on its node, and S its exit.</summary>
public sealed class EaseTypeTest : Component
{
    protected override void Update()
    {
        if (Input.KeyWentDown(Key.A))
            Node.Get<TovaTweenItem>().AnimateIn();
        // Left enabled, since a disabled node would no longer hear A.
        if (Input.KeyWentDown(Key.S))
            Node.Get<TovaTweenItem>().AnimateOut(autoDisable: false);
    }
}
