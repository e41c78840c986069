using Game.Framework;
using static Game.Level.TutorialHandAnimationHashSet;

namespace Game.Level;

public sealed partial class TutorialHandAnimation
{
    /// <summary>The fingertip is the middle of the art, so the hand fills a quarter of this square.</summary>
    private const float ArtSize = 420;

    /// <summary>Degrees by which the hand leans on the board, so that it does not hide the cells below its target.</summary>
    private const float BoardLean = 30;

    private readonly StateMachine _animator = BuildStates();

    public Node BuildLayout() =>
        new Node("Hand").Sized(ArtSize, ArtSize).With(new Rig("rigs/hand")).With(_animator).With(this).Inactive();

    private static StateMachine BuildStates()
    {
        var hidden = Playing("hidden");
        return new StateMachine(hidden, new State("Any")
            .To(Playing("press", loop: true), When.Fired(Press))
            .To(Playing("grab"), When.Fired(MoveStart))
            .To(Playing("release"), When.Fired(MoveEnd))
            .To(hidden, When.Fired(Reset)));
    }

    private static State Playing(string clip, bool loop = false) =>
        new(clip, new SkeletalStateBehaviour { AnimationName = clip, Loop = loop });
}
