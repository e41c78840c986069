/*
 * Pins down the order in which scenes and nodes are built, injected, woken, updated and destroyed,
 * and what survives when a callback throws or changes the tree. Most tests bind the shared list
 * _calls into a container, from where it reaches each Probe through Construct; the probes then
 * write every life cycle call into it. A test asks for a change, steps the stage frame by frame,
 * and compares what TakeCalls returns with the expected order. Scene loads and destruction take
 * effect only in a step, so the number of steps matters.
 */
using System.Collections;

namespace Engine.Tests;

public sealed class LifeCycleTests
{
    /// <summary>
    /// Starts empty for each test, as xUnit makes a new instance of the class for every one.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void ASceneInjectsWakesAndEnablesBeforeItReportsAndStartsAfterwards()
    {
        using var stage = new Stage();
        stage.Runtime.Shared.BindInstance(_calls);
        stage.Runtime.Scenes.Register("Level", scene => scene.Add(new Node("Top",
            new Node("Hidden").With(new Probe("hidden")).Inactive()).With(new Probe("top"))));

        SceneManager.Load("Level", () => _calls.Add("loaded"));
        // Load only queues the request: the scene is built, injected and woken in the next step.
        Assert.Empty(_calls);
        stage.Step();

        // The hidden probe is constructed with the rest, but it gets no awake, enable or update
        // while its node is inactive.
        Assert.Equal("top construct, hidden construct, top awake, top enable, loaded, top start, top update", TakeCalls());

        stage.Scene.Root.FindNode("Hidden")!.SetActive(true);
        // Waking happens inside SetActive itself, with no step in between.
        Assert.Equal("hidden awake, hidden enable", TakeCalls());

        SceneManager.Unload("Level", () => _calls.Add("unloaded"));
        stage.Step();
        // No update comes first, so the unload is carried out before the frame's updates. The
        // whole tree is disabled before any of it is destroyed.
        Assert.Equal("top disable, hidden disable, top destroy, hidden destroy, unloaded", TakeCalls());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenReadsAsMissing()
    {
        using var stage = new Stage();
        stage.Runtime.Shared.BindInstance(_calls);
        var parent = stage.Scene.Add(new Node("Parent", new Node("Child").With(new Probe("child"), out var probe)));

        parent.Destroy();
        Assert.True(probe.IsAlive());
        stage.Step();

        Assert.Null(probe.OrNull());
        Assert.Empty(stage.Scene.Root.Children);
        // The node still gets its update in the frame in which it was destroyed. Only the end of
        // the list is compared, as the calls that woke the probe come before.
        Assert.EndsWith("child update, child disable, child destroy", TakeCalls());
    }

    [Fact]
    public void A_child_that_is_handed_on_during_its_parents_destruction_lives()
    {
        using var stage = new Stage();
        var item = new Node("Item");
        // The list's farewell moves the item to the scene while the list is being destroyed, so
        // the item must no longer count as its child when the children's turn comes.
        var list = stage.Scene.Add(new Node("List", item).With(new Farewell(() => stage.Scene.Add(item))));

        list.Destroy();
        stage.Step();

        Assert.True(item.IsAlive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_whose_build_throws_leaves_nothing_behind_and_holds_up_no_other(bool isStepwise)
    {
        using var stage = new Stage();
        var boot = stage.Scene;
        if (isStepwise)
            stage.Runtime.Scenes.RegisterStepwise("Broken", BreaksInItsSecondStep);
        else
            stage.Runtime.Scenes.Register("Broken", _ => throw new FormatException());
        stage.Runtime.Scenes.Register("Sound", _ => { });

        SceneManager.Load("Broken", () => _calls.Add("broken"));
        SceneManager.Load("Sound", () => _calls.Add("sound"));
        // The stepwise build puts up its first node in this step and throws only in the next one,
        // while the plain build throws in its first.
        if (isStepwise)
            stage.Step();

        // The builder's exception comes out of Step wrapped, and by then the other scene has been
        // loaded in that same step.
        Assert.IsType<FormatException>(Assert.Throws<InvalidOperationException>(() => stage.Step()).InnerException);
        Assert.Equal([boot.Name, "Sound"], stage.Runtime.Scenes.Loaded.Select(scene => scene.Name));
        // This stage does not bind the list, so only the two load callbacks could write to it, and
        // that of the broken scene must not run.
        Assert.Equal("sound", TakeCalls());

        IEnumerable BreaksInItsSecondStep(Scene scene)
        {
            scene.Add(new Node("Half").With(new Probe("half")));
            yield return null;
            throw new FormatException();
        }
    }

    [Fact]
    public void A_scene_built_in_steps_stays_inert_until_it_wakes_and_holds_up_the_loads_asked_after_it()
    {
        using var stage = new Stage();
        stage.Runtime.Shared.BindInstance(_calls);
        stage.Runtime.Scenes.RegisterStepwise("Menu", InTwoSteps);
        stage.Runtime.Scenes.Register("Sound", scene => scene.Add(new Node("Mixer").With(new Probe("mixer"))));

        SceneManager.Load("Menu", () => _calls.Add("menu loaded"));
        SceneManager.Load("Sound", () => _calls.Add("sound loaded"));
        stage.Step();
        stage.Step();
        stage.Step();
        // Two yields take three steps: one for each half of the build and one to find that the
        // iterator has ended. Until then nothing is injected, and the sound scene waits its turn.
        Assert.Equal("first built, second built", TakeCalls());
        Assert.DoesNotContain("Menu", stage.Runtime.Scenes.Loaded.Select(scene => scene.Name));

        stage.Step();
        Assert.Equal("first construct, second construct", TakeCalls());
        // The scene is listed from its injection on, but counts as loaded only once it has woken.
        Assert.False(stage.Runtime.Scenes.Loaded.Single(scene => scene.Name == "Menu").IsLoaded);

        stage.Step();
        // The sound scene does all of its loading within this step, after the menu's callback. The
        // first starts and updates of both scenes follow together.
        Assert.Equal(
            "first awake, second awake, first enable, second enable, menu loaded, "
            + "mixer construct, mixer awake, mixer enable, sound loaded, first start, second start, mixer start, "
            + "first update, second update, mixer update",
            TakeCalls());

        IEnumerable InTwoSteps(Scene scene)
        {
            scene.Add(new Node("First").With(new Probe("first")));
            _calls.Add("first built");
            yield return null;

            scene.Add(new Node("Second").With(new Probe("second")));
            _calls.Add("second built");
            yield return null;
        }
    }

    [Fact]
    public void A_scene_built_in_steps_is_injected_in_shares_in_the_order_of_its_tree_and_wakes_only_after_the_last()
    {
        using var stage = new Stage();
        stage.Runtime.Shared.BindInstance(_calls);
        // One probe more than a frame's share, so that injection takes two frames and the second
        // has a single probe left.
        var names = Enumerable.Range(0, SceneSet.InjectedPerFrame + 1).Select(index => $"p{index}").ToList();
        stage.Runtime.Scenes.RegisterStepwise("Menu", Build);

        SceneManager.Load("Menu", () => _calls.Add("menu loaded"));
        stage.Step();
        Assert.Empty(_calls);

        stage.Step();
        // The build ended in the step before, so this one injects the first full share.
        Assert.Equal(names[..^1].Select(name => $"{name} construct"), _calls);
        _calls.Clear();

        stage.Step();
        Assert.Equal($"{names[^1]} construct", TakeCalls());
        Assert.False(stage.Runtime.Scenes.Loaded.Single(scene => scene.Name == "Menu").IsLoaded);

        stage.Step();
        Assert.StartsWith("p0 awake, p1 awake", TakeCalls());
        Assert.True(stage.Runtime.Scenes.Loaded.Single(scene => scene.Name == "Menu").IsLoaded);

        // Half of the probes lie in a branch that is still hidden: injected all the same, and in tree order.
        IEnumerable Build(Scene scene)
        {
            var half = names.Count / 2;
            scene.Add(new Node("Shown", [.. names[..half].Select(name => new Node(name).With(new Probe(name)))]));
            scene.Add(new Node("Hidden", [.. names[half..].Select(name => new Node(name).With(new Probe(name)))]).Inactive());
            yield break;
        }
    }

    [Theory]
    [InlineData(true, "copy construct, copy awake, copy enable")]
    [InlineData(false, "copy construct")]
    public void ATemplateSaysWhetherItsCopiesWake(bool startsActive, string expected)
    {
        using var stage = new Stage();
        stage.Scene.Container.BindInstance(_calls);
        var template = new Template<Probe>(() => new Node("Copy").With(new Probe("copy")), startsActive);

        // The copy is constructed, and woken if it starts active, before Instantiate returns, so
        // no step is needed.
        Assert.Same(template, template.Instantiate().Node.Template);
        Assert.Equal(expected, TakeCalls());
    }

    [Fact]
    public void ACallbackThatThrowsOrChangesTheTreeDoesNotDisturbTheOthers()
    {
        using var stage = new Stage();
        stage.Runtime.Shared.BindInstance(_calls);
        var victim = new Node("Victim").With(new Probe("victim"));
        stage.Scene.Add(new Node("Meddler").With(new Probe("meddler", () =>
        {
            victim.SetActive(false);
            throw new FormatException();
        })));
        // Added after the meddler, so its update would come second; switched off by then, it is
        // disabled and gets no update. The exception is held back until the bystander has had its
        // turn.
        stage.Scene.Add(victim);
        stage.Scene.Add(new Node("Bystander").With(new Probe("bystander")));

        Assert.IsType<FormatException>(Assert.Throws<InvalidOperationException>(() => stage.Step()).InnerException);
        Assert.EndsWith("meddler update, victim disable, bystander update", TakeCalls());
    }

    [Fact]
    public void AnchoredRectanglesFollowTheirParentAndKeepTheirPlaceWhenMovedToAnother()
    {
        using var stage = new Stage();
        var canvas = stage.Show(
            new Node("Panel", new Node("Corner").Sized(100, 50).Pinned(Anchor.TopRight, -10, -10).Keep(out var corner))
                .Stretched(left: 40, top: 100, right: 40, bottom: 300),
            new Node("Other").At(70, 0).Scaled(2).Keep(out var other));

        // The numbers fit a canvas of 1080 by 1920 measured from its centre with y upwards: the
        // right edge is 540 - 40 - 10 = 490, less the width of 100 gives 390; the top is 960 - 100
        // - 10 = 850, less the height of 50 gives 800.
        Assert.Equal(new Rect(390, 800, 100, 50), corner.WorldRect);
        corner.SetParent(other, keepWorldPlacement: true);
        Assert.Equal(new Rect(390, 800, 100, 50), corner.WorldRect);
        Assert.Throws<InvalidOperationException>(() => canvas.SetParent(corner));
    }

    private string TakeCalls()
    {
        // Clears the list as it reads it, so each comparison sees only the calls since the last
        // one.
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Farewell(Action onDestroy) : Component
    {
        protected override void OnDestroy() => onDestroy();
    }

    private sealed class Probe(string name, Action? onUpdate = null) : Component
    {
        /// <summary>
        /// A list of its own until Construct swaps in the shared one, so calls on a probe that was
        /// never injected do not fail.
        /// </summary>
        private List<string> _calls = [];

        public void Construct(List<string> calls) => (_calls = calls).Add($"{name} construct");

        protected override void Awake() => _calls.Add($"{name} awake");

        protected override void OnEnable() => _calls.Add($"{name} enable");

        protected override void Start() => _calls.Add($"{name} start");

        protected override void Update()
        {
            // Noted before the callback runs, so that an update that throws still shows in the
            // list.
            _calls.Add($"{name} update");
            onUpdate?.Invoke();
        }

        protected override void OnDisable() => _calls.Add($"{name} disable");

        protected override void OnDestroy() => _calls.Add($"{name} destroy");
    }
}
