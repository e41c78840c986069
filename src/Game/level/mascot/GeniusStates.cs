/*
 * Builds the state graph that drives a mascot's clips. BuildMoods wires the moods around the
 * "still" state, which picks between worried and idle, while Build adds an "any" state whose
 * triggers lead to reactions. One-shot reactions return to "still", so the mood is chosen afresh
 * from the current flags. Looping outcomes such as "win" or "sad" have no such way back and hold
 * until another trigger fires, for instance Reset.
 */
using Game.Framework;
using static Game.Level.GeniusAnimationHashset;

namespace Game.Level;

/// <summary>Which clip a mascot plays when. Any reaction may cut in at any time, and ends in the mood of the moment.</summary>
public static class GeniusStates
{
    public const string Star = "star";

    private const string PastimeParameter = "PastimeId";
    private const int KeepIdling = 0;
    private const int Glance = 1;
    private const int Hobby = 2;

    public static StateMachine Build()
    {
        var rest = BuildMoods();
        State Reaction(string clip) => Once(clip).To(rest, When.ClipCompleted);

        // Order matters where triggers repeat: the conditional entries precede the bare one.
        // Pressed with PresedId 0 gives "tickled", 1 gives "annoyed", and any other value falls
        // through to "dizzy", which loops until PressedComeback.
        var any = new State("any")
            .To(rest, When.Fired(Reset))
            .To(Reaction("attention"), When.Fired(OneFrame))
            .To(Reaction("greet"), When.Fired(Select), When.Is(IsOpened, true))
            .To(Reaction("decline"), When.Fired(Select))
            .To(Reaction("look-left"), When.Fired(LookLeft))
            .To(Reaction("look-right"), When.Fired(LookRight))
            .To(Reaction("cheer"), When.Fired(PositiveMove))
            .To(Reaction(Star), When.Fired(StarCollected))
            .To(Reaction("tickled"), When.Fired(Pressed), When.Is(PresedId, 0))
            .To(Reaction("annoyed"), When.Fired(Pressed), When.Is(PresedId, 1))
            .To(Looping("dizzy").To(Reaction("recover"), When.Fired(PressedComeback)), When.Fired(Pressed))
            .To(Once("yawn").To(Looping("doze"), When.ClipCompleted), When.Fired(WaitingTooMuch))
            .To(Looping("lament").To(Looping("sad"), When.Fired(LoseTalkEnd)), When.Fired(Lose))
            .To(Looping("win"), When.Fired(Win))
            .To(Looping("out-of-turns"), When.Fired(NoTurn))
            .To(Looping("talk"), When.Fired(Talk));
        return new StateMachine(rest, any);
    }

    /// <summary>What a mascot does when left alone. Returns the state that picks the mood.</summary>
    private static State BuildMoods()
    {
        var pastime = StateMachine.Hash(PastimeParameter);
        // The weights sum to 5, so idling on has 1 chance in 5, and a glance or a hobby 2 in 5
        // each.
        var pickPastime = new RandomSetterStateMachineBehaviour
        {
            ParameterName = PastimeParameter,
            CustomWeight = true,
            CustomWeightDict = { [KeepIdling] = 1, [Glance] = 2, [Hobby] = 2 },
        };
        // Created before its exits, because the moods below need it as a target.
        var rest = Once("still");
        var worried = Looping("worried").To(rest, When.Is(IsWorried, false));
        var idle = new State("idle", new SkeletalStateBehaviour { AnimationName = "idle" }, pickPastime);
        // Worry cuts a pastime short; only the return to idle waits for the clip's end.
        State Pastime(string clip) => Once(clip).To(worried, When.Is(IsWorried, true)).To(idle, When.ClipCompleted);

        // The last transition catches KeepIdling, which no condition tests, and so must stay
        // behind the two pastimes.
        idle.To(worried, When.Is(IsWorried, true))
            .To(Pastime("glance"), When.ClipCompleted, When.Is(pastime, Glance))
            .To(Pastime("hobby"), When.ClipCompleted, When.Is(pastime, Hobby))
            .To(idle, When.ClipCompleted);
        return rest.To(worried, When.Is(IsWorried, true)).To(idle, When.Is(IsIdle, true));
    }

    private static State Once(string clip) => new(clip, new SkeletalStateBehaviour { AnimationName = clip, Loop = false });

    private static State Looping(string clip) => new(clip, new SkeletalStateBehaviour { AnimationName = clip });
}
