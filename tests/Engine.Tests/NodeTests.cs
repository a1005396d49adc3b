/*
 * Checks the scene tree and what lives in it: the life of nodes, signals, routines, pools,
 * animation and falling bodies. Most tests add nodes to the scene, step the engine with Frames and
 * compare what was noted in the calls list with the expected order. Steps expected to happen at
 * once are checked before a frame runs, so the place of a Frames call is part of what is tested.
 * Some tests count allocated bytes and warm things up first.
 */
namespace Morwick.Engine.Tests;

public sealed class NodeTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_node_hears_when_its_parent_is_shown_hidden_and_destroyed()
    {
        var parent = Scene.Add(new Node { new Witness(calls) }.Hidden());
        Frames(1);
        // Being hidden, the child has heard nothing so far, not even awake. Awake and start come
        // once only: the second showing brings just enable.
        parent.Active = true;
        Frames(2);
        parent.Active = false;
        Frames(1);
        parent.Active = true;
        // No frame runs between showing and destroying, yet enable, disable and destroy must be
        // heard, in that order.
        parent.Destroy();

        Assert.Equal("awake enable start update update disable enable disable destroy", string.Join(' ', calls));
    }

    [Fact]
    public void A_node_hears_a_signal_only_while_it_is_shown_and_never_after_it_is_destroyed()
    {
        var signal = new Signal<string>();
        var parent = Scene.Add(new Node().Hidden());
        var listener = parent.Add(new Node());
        listener.Listen(signal, calls.Add);

        signal.Invoke("hidden");
        parent.Active = true;
        signal.Invoke("shown");
        parent.Active = false;
        signal.Invoke("hidden again");
        parent.Active = true;
        // Showing what is already shown must not add the listener twice, or "shown again" would be
        // heard twice.
        parent.Active = true;
        signal.Invoke("shown again");
        listener.Destroy();
        signal.Invoke("destroyed");

        Assert.Equal(["shown", "shown again"], calls);
        // Destroying the node must also take it off the signal, which would otherwise keep hold of
        // it.
        Assert.False(signal.HasListeners);
    }

    [Fact]
    public void A_text_in_the_world_made_ahead_shows_its_first_lines_without_allocating()
    {
        const string Text = "12.5 million\nand 3";
        var list = new DrawList();
        // A first text is drawn and then hidden, so that the list has grown and the drawing code
        // has run before anything is counted.
        var warm = Scene.Add(new TextActor(Plain, Text));
        Frames(1);
        Runtime.Draw(list);
        warm.Active = false;
        var ahead = Scene.Add(new TextActor(Plain, Text));
        // The frame lets the second text get ready before the count starts, which then covers its
        // first drawing alone.
        Frames(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Draw(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, list.Commands.ToArray().Count(command => command.IsText && ReferenceEquals(command.Run.Text, ahead.Text)));
    }

    [Fact]
    public void A_path_may_skip_containers_and_prefers_what_is_shown()
    {
        var list = Scene.Add(
            new Node { new Node { new Node().Named("Item").Hidden(), new Node().Named("Item").As(out var shown) } }.Named("List"));

        // The path leaves out the unnamed node between the two. The hidden Item comes first among
        // the children but gives way to the shown one.
        Assert.Same(shown, Scene.Find("List/Item"));
        Assert.Null(list.Find("Item/List"));
    }

    [Fact]
    public void A_routine_steps_at_once_and_dies_with_its_owner_nested_ones_included()
    {
        var owner = Scene.Add(new Node());
        var routine = owner.StartRoutine(Outer());
        // No frame has run: starting a routine steps it, and the one nested in it, as far as the
        // first wait.
        Assert.Equal(["outer", "inner"], calls);

        Frames(1);
        // Hiding the owner ends its routines, and showing it again doesn't bring them back, so
        // "inner" isn't heard a third time.
        owner.Active = false;
        owner.Active = true;
        var next = owner.StartRoutine(Wait.Seconds(1));
        // Stopping a routine that has already ended must not touch the one started after it. Three
        // frames are 0.06 seconds, so the wait of one second is still running.
        routine.Stop();
        Frames(3);

        Assert.Equal(["outer", "inner", "inner"], calls);
        Assert.True(next.IsRunning);

        IEnumerator Outer()
        {
            calls.Add("outer");
            yield return Inner();
        }

        IEnumerator Inner()
        {
            for (; ; )
            {
                calls.Add("inner");
                yield return null;
            }
        }
    }

    [Fact]
    public void A_routine_comes_back_out_of_nested_iterators_in_order_and_nesting_one_made_ahead_allocates_nothing()
    {
        Scene.StartRoutine(Outer());
        // An iterator that ends takes no frame of its own. The first frame leaves the inner one,
        // passes through "middle again" and "outer again" and goes down to the next "inner"; the
        // second runs to the end.
        Frames(2);
        Assert.Equal(
            ["outer", "middle", "inner", "middle again", "outer again", "middle", "inner", "middle again", "outer end"], calls);

        // Nested for the first time a frame after it started, as the location's curtain is when the boss has gone.
        var steps = 0;
        // The nested iterator is made here, before the count starts, so only the nesting itself is
        // measured.
        var later = Scene.StartRoutine(Later(Counted()));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Later waits during the first frame's step, Counted takes its first step in that frame
        // and its second in the next, and the routine is then over.
        Assert.Equal((false, 2), (later.IsRunning, steps));

        IEnumerator Outer()
        {
            calls.Add("outer");
            yield return Middle();
            calls.Add("outer again");
            yield return Middle();
            calls.Add("outer end");
        }

        IEnumerator Middle()
        {
            calls.Add("middle");
            yield return Inner();
            calls.Add("middle again");
        }

        IEnumerator Inner()
        {
            calls.Add("inner");
            yield return null;
        }

        static IEnumerator Later(IEnumerator nested)
        {
            yield return null;
            yield return nested;
        }

        IEnumerator Counted()
        {
            steps++;
            yield return null;
            steps++;
        }
    }

    [Fact]
    public void An_exception_ends_its_routine_and_nothing_else()
    {
        // The condition is false while the frame number is 0, so that it throws inside a frame and
        // not out of StartRoutine.
        var broken = Scene.StartRoutine(Wait.Until(() => Time.Frame > 0 ? throw new InvalidOperationException("broken") : false));
        var sound = Scene.StartRoutine(Wait.RealSeconds(1));
        Frames(2);

        Assert.Equal((false, true), (broken.IsRunning, sound.IsRunning));
        Assert.Contains("broken", Assert.Single(Faults));
        // The fault was expected, and Dispose would fail the test over it.
        Faults.Clear();
    }

    [Fact]
    public void A_time_scale_of_zero_holds_scaled_waits_but_not_real_ones()
    {
        Time.Scale = 0;
        var (scaled, real) = (Scene.StartRoutine(Wait.Seconds(0.1f)), Scene.StartRoutine(Wait.RealSeconds(0.1f)));
        // Ten frames of 0.02 seconds are 0.2, twice the wait, so only the scale can be holding the
        // first routine back.
        Frames(10);

        Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));
    }

    [Fact]
    public void A_pool_hands_a_copy_out_only_once_however_often_it_is_recycled()
    {
        var pool = Scene.Add(new Pool<Actor>(() => new Actor().Named("Coin")));
        var first = pool.Spawn();
        first.Recycle();
        // If the second call put the copy back again, the two spawns below would both hand out the
        // same one.
        first.Recycle();

        Assert.Same(first, pool.Spawn());
        Assert.NotSame(first, pool.Spawn());
        Assert.Equal("Coin(Clone)", first.Name);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 7f)]
    public void A_clip_that_restarts_itself_keeps_its_length_at_any_frame_rate(float frame)
    {
        var animator = Scene.Add(new Actor()).Add(new Animator("enemy"));
        var length = Resources.Rig("enemy")!.Clips["ShowAnimation"].Length;
        var cycles = 0;
        animator.On("OnEndShowAnimation", () =>
        {
            cycles++;
            animator.Play("ShowAnimation");
        }).Play("ShowAnimation");

        // Enough frames for 100.6 lengths, and rounding down loses less than one of them. If a
        // restart dropped the time by which the frame ran past the clip's end, the loss would add
        // up over the cycles and the count would fall short of 100.
        Frames((int)(100.6f * length / frame), frame);

        Assert.Equal(100, cycles);
    }

    [Fact]
    public void A_body_bounces_to_rest_between_its_walls_and_is_hit_by_priority()
    {
        var coin = Scene.Add(
            new Actor { new FallingBody { Floor = -2, RightWall = 1 }.As(out var body), HitShape.Circle("Drop", 0, 0.5f) });
        var landings = 0;
        body.Landed += () => landings++;
        body.Launch(new Vector2(4, 8));
        // 200 frames are four seconds, in which the body must land more than once and then lie
        // still exactly on its floor.
        Frames(200);
        // The robot is added later, at the same place but with the higher priority, and must come
        // first.
        Scene.Add(new Actor { Position = coin.Position }).Add(HitShape.Box("Robot", 1, Vector2.One));
        var hits = new List<HitShape>();
        HitShape.FindAt(coin.Position, hits);

        Assert.InRange(landings, 2, 5);
        Assert.True(coin.Position is { X: <= 1, Y: -2 });
        Assert.Equal(["Robot", "Drop"], hits.Select(hit => hit.Tag));
    }

    [Fact]
    public void A_node_that_keeps_itself_across_scenes_takes_its_children_along_alive()
    {
        // Keeper asks to be kept from its own Awake, so unloading the scene must pass over it and
        // its child.
        Runtime.Scenes.Define("Passing", () => [new Keeper { new Component().Named("Child") }]);
        Runtime.Scenes.Load("Passing");
        Runtime.Scenes.Unload("Passing");

        // Found from the root, as its scene is gone. Keeper was given no name and is found by that
        // of its type.
        Assert.True(Runtime.Scenes.Root.Find("Keeper/Child")!.IsActiveInHierarchy);
    }

    private sealed class Keeper : Component
    {
        protected override void Awake() => SceneManager.Current.KeepAcrossScenes(this);
    }

    /// <summary>
    /// Writes down the calls it gets from the engine, in the order they come.
    /// </summary>
    private sealed class Witness(List<string> calls) : Component
    {
        protected override void Awake() => calls.Add("awake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void Update() => calls.Add("update");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
