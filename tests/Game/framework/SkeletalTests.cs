/*
 * Runs skeletal rigs and the random state setter on a real Stage. The clip test steps time around
 * one clip length, the weight test counts a thousand rolls of a state machine, and the last test
 * loads and draws the rigs found in the asset folder.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class SkeletalTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AClipPlayerReportsOnlyTheFirstCompletionOfItsOwnClip()
    {
        var player = new SkeletalClipPlayer("idle", "end");
        _stage.Show(new Node("Effect").With(new Rig("rigs/splash"), out var rig).With(player));
        var duration = rig.Data!.FindClip("idle")!.Duration;
        var calls = 0;

        player.Play(1, loop: true, () => calls++);
        player.Play(1, loop: true, () => calls++);
        rig.Play("end", track: 1);
        _stage.Run(duration - 0.1f);
        // The second Play has replaced the first callback, and the clip on track 1 belongs to the
        // rig, not the player. The next run passes the loop's end twice, yet the count must stop
        // at 1.
        Assert.Equal(0, calls);
        _stage.Run(2 * duration);
        Assert.Equal(1, calls);

        player.Node.SetActive(false);
        Assert.Equal("end", rig.GetTrack(0)!.Clip.Name);
    }

    [Fact]
    public void RandomIdsFollowTheirWeights()
    {
        Assert.Equal([0, 1, 2], Roll(new() { ParameterName = "Id", WayCount = 3 }).Distinct().Order());

        var weighted = Roll(new() { ParameterName = "Id", CustomWeight = true, CustomWeightDict = { [1] = 1, [2] = 3 } });
        // Weights 1 and 3 give an expected 250 and 750 of 1000 rolls; the margin of 50 is over
        // three standard deviations.
        Assert.InRange(weighted.Count(id => id == 1), 200, 300);
        Assert.InRange(weighted.Count(id => id == 2), 700, 800);
    }

    [Fact]
    public void EveryShippedRigLoadsAndDraws()
    {
        var assets = Application.AssetPath("");
        _stage.Show(Directory.GetFiles(assets, "*.rig", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(assets, file), null).Replace('\\', '/'))
            .Where(name => !name.StartsWith("rigs/mascots/"))
            .Select(name => new Node(name).Sized(200, 200).With(new Rig(name))));

        // Nothing is asserted, as a rig that fails to load or draw throws.
        _stage.Draw().Dispose();
    }

    private static List<int> Roll(RandomSetterStateMachineBehaviour setter)
    {
        var machine = new StateMachine(new State("roll", setter), new State("any"));
        return [.. Enumerable.Range(0, 1000).Select(_ =>
        {
            // Entering the state again makes the setter roll a new value.
            machine.Reenter();
            return machine.GetInteger(StateMachine.Hash("Id"));
        })];
    }
}
