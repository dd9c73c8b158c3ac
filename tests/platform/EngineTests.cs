/*
 * Checks the engine's frame loop: the order of its phases, its clocks, scene loads, errors,
 * pauses, threads, random numbers and memory use. Most tests arrange callbacks that note a word,
 * step the rig and compare the joined notes, so the text shows both what ran and in which order.
 * The worker test builds an Engine directly, since it must separate Build from Start. The
 * allocation test counts bytes instead of notes.
 */
namespace SixSeats.Tests;

public sealed class EngineTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order_and_saves_last()
    {
        var store = new WatchedStore();
        var rig = new Rig(store: store, buildSecond: rig => rig.Scene.Create("next").Add(new Probe { Started = rig.Noting("load") }));
        // The callback needs the rig, which itself needs the store, so it can be set only now;
        // until then Commit does nothing.
        store.Committed = rig.Noting("save");

        // Arranged last phase first, so that the order cannot come from the order of asking.
        rig.Engine.LoadScene("second");
        rig.Scene.Create("doomed").Add(new Probe { Removed = rig.Noting("destroy") }).Destroy();
        var probe = rig.Probe(rig.Noting("update"));
        // A tween of length 0 is complete in the first frame, so its note falls into the same
        // frame as the others.
        probe.Owner.MoveTo(Vector2.One, 0).Then(probe, rig.Noting("tween"));
        probe.StartRoutine(rig.Routine("routine", Wait.NextFrame));
        probe.After(0, rig.Noting("call"));
        rig.Trigger("stove");
        rig.Draggable("kebab");
        rig.Input.Press(Vector2.Zero);

        // The numbers are the pointer's x. Destruction comes before the load, and the new scene's
        // components start before the save, all within one frame.
        Assert.Equal("press 0, drag 0, kebab enters stove, call, routine, update, tween, destroy, load, save", rig.Run());
    }

    /// <summary>
    /// A frame of 30 seconds counts as 0.1 on both clocks. Scale 0 stops only game time, and a
    /// negative length counts as nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 0.1f, 0.1f)]
    [InlineData(0.05f, 0, 0, 0.05f)]
    [InlineData(-1, 1, 0, 0)]
    public void A_frame_counts_for_a_tenth_of_a_second_at_most(float lasted, float scale, float gameTime, float realTime)
    {
        var engine = new Rig().Engine;
        engine.Clock.Scale = scale;
        engine.Step(lasted);
        Assert.Equal((gameTime, realTime), ((float)engine.Clock.Time, (float)engine.Clock.RealTime));
    }

    [Fact]
    public void The_first_load_asked_for_replaces_all_but_the_survivors()
    {
        var rig = new Rig();
        var (keeper, other) = (rig.Probe(), rig.Probe());
        keeper.Owner.SurvivesSceneLoads = true;
        keeper.Owner.CreateChild("child");
        keeper.After(0.5f, rig.Noting("kept"));
        other.After(0.5f, rig.Noting("dropped"));
        // The second request is ignored, so the scene loaded at the end of the frame is "second".
        rig.Engine.LoadScene("second");
        rig.Engine.LoadScene("first");

        // Sixty frames pass the half second that both calls wait for, but the load has removed the
        // other probe and its call with it.
        Assert.Equal("kept", rig.Run(60));
        Assert.Equal("second", rig.Engine.SceneName);
        Assert.Equal(["probe", "child"], rig.Scene.Objects.Select(item => item.Name));
        // An unknown scene name is refused at the request itself, not later when the load would
        // happen.
        Assert.Throws<ArgumentOutOfRangeException>(() => rig.Engine.LoadScene("third"));
    }

    [Theory]
    [InlineData("start")]
    [InlineData("press")]
    [InlineData("posted")]
    [InlineData("contact")]
    [InlineData("call")]
    [InlineData("update")]
    [InlineData("completion")]
    [InlineData("removal")]
    public void An_exception_ends_only_its_step_in_the_shipped_game_and_fails_any_other_run(string step)
    {
        // The shipped run must log a single error and still reach the last removal of the frame,
        // which proves that the steps after the failing one went on.
        var shipped = Failing(survivesErrors: true);
        Assert.EndsWith("end of frame", shipped.Run());
        Assert.Contains("spilt", Assert.Single(shipped.Device.ErrorLines));
        Assert.Throws<InvalidOperationException>(() => Failing(survivesErrors: false).Run());

        // Sets up one callback for each kind of step in the same frame. Only the one named by the
        // case throws; the others pass through Reach unharmed.
        Rig Failing(bool survivesErrors)
        {
            var rig = new Rig(survivesErrors: survivesErrors);
            var probe = rig.Scene.Create("probe").Add(new Probe { Started = () => Reach("start"), Updated = () => Reach("update") });
            rig.Click().Square("button").Add(new Button(() => Reach("press")));
            rig.Engine.Post(() => Reach("posted"));
            rig.Body("kebab");
            rig.Trigger("stove", entered: _ => Reach("contact"));
            probe.After(0, () => Reach("call"));
            probe.Owner.MoveTo(Vector2.One, 0).Then(probe, () => Reach("completion"));
            probe.Owner.Add(new Probe { Removed = () => Reach("removal") }).Destroy();
            // Destroyed after the probe that may throw on removal, so its note also shows that one
            // failed removal does not stop the next.
            probe.Owner.Add(new Probe { Removed = rig.Noting("end of frame") }).Destroy();
            return rig;
        }

        void Reach(string reached)
        {
            if (reached == step)
            {
                throw new InvalidOperationException("spilt");
            }
        }
    }

    [Fact]
    public void An_interruption_drops_the_held_item_and_stops_all_but_presses_posts_and_overlays()
    {
        var rig = new Rig();
        rig.Draggable("kebab");
        rig.Input.Press(Vector2.Zero);
        rig.Run();

        var probe = rig.Probe(rig.Noting("update"));
        // The wait and the tween run in real time and would be over within the 60 frames, yet both
        // must stand still because their owner is no overlay.
        probe.StartRoutine(rig.Routine("real wait", Wait.RealSeconds(0.5f)));
        probe.Owner.MoveTo(Vector2.One, 0.5f).InRealTime().Then(probe, rig.Noting("tween"));
        rig.Trigger("stove");
        var close = rig.Button("close", x: 3);
        close.IsOverlay = true;
        close.RotateTo(90, 0.5f).InRealTime().Then(probe, rig.Noting("overlay"));
        rig.Engine.Post(rig.Noting("posted"));
        var stood = rig.Engine.Clock.Time;
        // Interruptions are counted: two were begun and one has ended, so the game is still
        // stopped.
        rig.Engine.Interrupt();
        rig.Engine.Interrupt();
        rig.Engine.EndInterruption();
        Assert.Equal("lost, close, posted, overlay", rig.Click(3).Run(60));
        Assert.Equal((stood, true), (rig.Engine.Clock.Time, rig.Device.Paused));

        // The last end lets contacts and updates run again. The kebab has lain on the new stove
        // all along but is reported only now.
        rig.Engine.EndInterruption();
        Assert.Equal(("kebab enters stove, update", false), (rig.Run(), rig.Device.Paused));
    }

    [Fact]
    public void In_the_background_the_game_lets_go_stands_still_and_is_silent()
    {
        var rig = new Rig();
        rig.Engine.BackgroundChanged += away => rig.Note(away ? "away" : "back");
        rig.Draggable("kebab");
        rig.Probe(rig.Noting("update"));
        rig.Input.Press(Vector2.Zero);
        rig.Run();

        var stood = rig.Engine.Clock.RealTime;
        rig.Engine.InBackground = true;
        // Setting the same value again must not raise the event twice, so "away" is expected once.
        rig.Engine.InBackground = true;
        // The held item is let go before the event is raised, and 60 steps leave even the real
        // clock where it was.
        Assert.Equal(("lost, away", stood, true), (rig.Run(60), rig.Engine.Clock.RealTime, rig.Device.Paused));

        rig.Engine.InBackground = false;
        Assert.Equal(("back, update", false), (rig.Run(), rig.Device.Paused));
    }

    /// <summary>
    /// Engine.Current belongs to a thread: the builder sees the engine on the worker while Build
    /// runs, and afterwards the worker gets an exception. Start makes the engine current on the
    /// calling thread, runs the Started callbacks there and may be called only once.
    /// </summary>
    [Fact]
    public void A_scene_built_on_a_worker_starts_on_the_thread_that_starts_it_and_leaves_the_worker_no_engine()
    {
        var startedOn = new List<int>();
        Engine? seenByBuilder = null;
        Exception? onWorkerAfterwards = null;
        var engine = new Engine(new HeadlessDevice().Hosting(new MemoryStore()), [new("first", scene =>
        {
            seenByBuilder = Engine.Current;
            scene.Create("probe").Add(new Probe { Started = () => startedOn.Add(Environment.CurrentManagedThreadId) });
        })], seed: 1);
        var worker = new Thread(() =>
        {
            engine.Build();
            onWorkerAfterwards = Record.Exception(() => Engine.Current);
        });
        worker.Start();
        // Join makes sure that the worker has finished before its results are read here.
        worker.Join();
        Assert.Same(engine, seenByBuilder);
        Assert.IsType<InvalidOperationException>(onWorkerAfterwards);
        Assert.Empty(startedOn);

        engine.Start();
        Assert.Equal([Environment.CurrentManagedThreadId], startedOn);
        Assert.Same(engine, Engine.Current);
        Assert.Throws<InvalidOperationException>(engine.Start);
    }

    [Fact]
    public void The_seed_alone_decides_a_run_whatever_the_effects_draw()
    {
        // If particles drew from Engine.Random, a rate of 100 would shift the numbers that the
        // probe notes. The second comparison makes sure that the seed matters at all.
        Assert.Equal(Draws(seed: 7, sparks: false), Draws(seed: 7, sparks: true));
        Assert.NotEqual(Draws(seed: 7, sparks: false), Draws(seed: 8, sparks: false));

        static string Draws(int seed, bool sparks)
        {
            var rig = new Rig(seed);
            var probe = rig.Probe(() => rig.Note($"{rig.Engine.Random.Next()}"));
            probe.Owner.Add(new ParticleSystem(new("particles/sparkle", Lifetime: 1) { Rate = sparks ? 100 : 0 })).Play();
            return rig.Run(10);
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var rig = new Rig();
        var item = rig.Body("kebab").Add(new PressBlocker()).Owner;
        item.Add(Rig.NewSprite());
        item.Add(new ParticleSystem(new("particles/sparkle", Lifetime: 0.5f) { Rate = 30 })).Play();
        item.ScaleTo(new(2, 2), 0.3f).PingPong();
        rig.Trigger("stove");
        // A thousand waits of 0.1 seconds last 100 seconds, so the routine is still running
        // throughout both measurements.
        rig.Probe().StartRoutine(Enumerable.Repeat(Wait.Seconds(0.1f), 1000));
        rig.Input.Press(Vector2.Zero);
        // One list serves all frames, so that it can keep its storage; a new one for each frame
        // would allocate.
        var drawList = new DrawList();

        // The first two seconds are a warm-up in which buffers may grow and code is compiled; only
        // the second round has to come out at 0.
        AllocatedInTwoSeconds();
        Assert.Equal(0, AllocatedInTwoSeconds());

        long AllocatedInTwoSeconds()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 120; frame++)
            {
                rig.Input.Move(new(frame, 0));
                rig.Engine.Step(Play.FrameTime);
                drawList.Collect(rig.Scene);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Reports commits and holds no values: Get returns the fallback, and Set throws, so a frame
    /// that tried to write would fail the test.
    /// </summary>
    private sealed class WatchedStore : IIntStore
    {
        public Action? Committed { get; set; }

        public int Get(string key, int fallback = 0) => fallback;

        public void Set(string key, int value) => throw new NotSupportedException();

        public void Commit() => Committed?.Invoke();
    }
}
