namespace Game.Framework;

/// <summary>Starts a clip on the state machine's rig when its state is entered. A clip the rig lacks is passed over.</summary>
public sealed class SkeletalStateBehaviour : StateBehaviour
{
    public float Speed { get; init; } = 1;

    public int TrackIndex { get; init; }

    public string AnimationName { get; init; } = "";

    public bool Loop { get; init; } = true;

    public override void OnStateEnter(StateMachine machine)
    {
        if (machine.Rig is not { } rig)
        {
            Log.Error($"{nameof(SkeletalStateBehaviour)} OnStateEnter 0");
        }
        else if (rig.Data is null)
        {
            Log.Error($"{nameof(SkeletalStateBehaviour)} OnStateEnter 1");
        }
        else if (rig.Data.FindClip(AnimationName) is not null)
        {
            rig.TimeScale = Speed;
            rig.Play(AnimationName, Loop, track: TrackIndex);
        }
    }
}
