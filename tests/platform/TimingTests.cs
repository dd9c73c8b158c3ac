/*
 * Checks when delayed calls, routines and tweens run, in what order, and what cancels them. Each
 * test schedules work on a probe or its object, then steps the rig by whole frames, 60 to the
 * second, and compares the notes or the position. The runs inside one assertion are evaluated from
 * left to right and each continues where the last stopped, so their order is part of the test.
 */
namespace SixSeats.Tests;

public sealed class TimingTests
{
    private readonly Rig rig = new();
    private readonly Probe probe;

    public TimingTests() => probe = rig.Probe();

    private SceneObject Item => probe.Owner;

    [Fact]
    public void Calls_waits_and_tweens_take_their_full_time_on_their_own_clock()
    {
        var ready = false;
        probe.After(1, rig.Noting("call"));
        probe.StartRoutine(rig.Routine("wait", Wait.Seconds(1)));
        probe.StartRoutine(rig.Routine("real wait", Wait.RealSeconds(1)));
        probe.StartRoutine(rig.Routine("ready", Wait.Until(() => ready)));
        Item.MoveTo(Vector2.One, 1).Then(probe, rig.Noting("tween"));
        Item.ScaleTo(Vector2.Zero, 1).InRealTime().Then(probe, rig.Noting("real tween"));

        rig.Engine.Clock.Scale = 0;
        // With the scaled clock stopped, only real time passes: nothing is due after 59 frames,
        // and both real-time items finish on the 60th.
        Assert.Equal(["", "real wait, real tween"], [rig.Run(59), rig.Run()]);
        ready = true;
        Assert.Equal("ready", rig.Run());
        rig.Engine.Clock.Scale = 1;
        // The scaled items have made no headway so far and need their full 60 frames now. The last
        // 120 frames show that nothing fires twice.
        Assert.Equal(["", "call, wait, tween", ""], [rig.Run(59), rig.Run(), rig.Run(120)]);
    }

    [Fact]
    public void A_call_made_by_a_call_waits_for_the_next_frame()
    {
        probe.After(0, () => probe.After(0, rig.Noting("second")));
        Assert.Equal(["", "second"], [rig.Run(), rig.Run()]);
    }

    [Theory]
    [InlineData("stops its routines", "call, other, completion")]
    [InlineData("is switched off", "call, routine, other, completion")]
    [InlineData("is destroyed", "other")]
    [InlineData("loses its object", "other")]
    public void What_a_component_has_pending_goes_only_as_far_as_it_should(string fate, string remaining)
    {
        var other = rig.Probe();
        // This call is queued before the probe's own work, so it strikes first in the same frame
        // and the probe's call, though already due, can still be dropped.
        other.After(0, fate switch
        {
            "stops its routines" => probe.StopRoutines,
            "is switched off" => () => probe.Enabled = false,
            "is destroyed" => probe.Destroy,
            _ => Item.Destroy,
        });
        probe.After(0, rig.Noting("call"));
        probe.StartRoutine(rig.Routine("routine", Wait.NextFrame));
        other.StartRoutine(rig.Routine("other", Wait.NextFrame));
        // The tween belongs to the other object but its completion to the probe. The move must
        // therefore arrive whatever the fate, while the completion goes only with the probe.
        other.Owner.MoveTo(Vector2.One, 0).Then(probe, rig.Noting("completion"));

        Assert.Equal((remaining, Vector2.One), (rig.Run(3), other.Owner.Position));
    }

    [Fact]
    public void A_tween_starts_at_the_next_update_even_with_no_length_or_from_a_completion()
    {
        Item.MoveTo(new(1, 0), 0).Then(probe, () => Item.MoveTo(new(2, 0), 0));
        // One frame finishes the first tween, and the one made by its completion waits for the
        // next frame, even at zero length.
        Assert.Equal([0, 1, 2], [XAfter(0), XAfter(1), XAfter(1)]);
    }

    [Fact]
    public void Of_two_tweens_on_one_property_the_later_wins()
    {
        Item.MoveTo(new(9, 0), 2).Then(probe, rig.Noting("earlier"));
        Item.ScaleTo(new(2, 2), 2).Then(probe, rig.Noting("scale"));
        // World and local moves count as the same property, so this replaces the first move, which
        // never completes. The scale tween runs on and ends a second later.
        Item.MoveLocalTo(new(1, 0), 1).Then(probe, rig.Noting("later"));
        Assert.Equal(("later, scale", 1f), (rig.Run(180), Item.Position.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_ends_without_completing_when_it_is_stopped_or_its_object_goes(bool stopped)
    {
        // The completion belongs to another probe, so its silence can't be put down to the loss of
        // its owner.
        Item.MoveTo(new(1, 0), 1).Then(rig.Probe(), rig.Noting("completion"));
        (stopped ? Item.StopTweens : (Action)Item.Destroy)();
        Assert.Equal(("", 0), (rig.Run(90), rig.Engine.Tweens.Count));
    }

    [Fact]
    public void A_delayed_tween_sets_out_from_where_the_object_is_by_then_and_can_go_to_and_fro_at_a_speed()
    {
        Item.MoveTo(new(6, 0), 0).AtSpeed(2).Delayed(1).Eased(Ease.Linear).PingPong();
        Assert.Equal(0, XAfter(30));
        Item.Position = new(2, 0);
        // One second of the delay's end is followed by 2 units a second from 2: after 120 frames
        // in all it is at 4, then at 6, back at 3, at 2, and out again at 4.
        Assert.Equal([4, 6, 3, 2, 4], [XAfter(90), XAfter(60), XAfter(90), XAfter(30), XAfter(60)]);
    }

    [Fact]
    public void A_jump_hops_as_often_and_as_high_as_it_was_told()
    {
        Item.JumpTo(new(4, 0), power: 0.5f, jumps: 2, seconds: 1);
        // The query is lazy, so the frames run only as the assertion reads it, and a second
        // reading would play on. Each hop takes 30 frames, so samples 15 apart fall on a top and a
        // landing in turn.
        var path = Enumerable.Range(0, 4).Select(_ => (XAfter(15), MathF.Round(Item.Position.Y, 2)));
        Assert.Equal([(1, 0.5f), (2, 0), (3, 0.5f), (4, 0)], path);
    }

    private float XAfter(int frames)
    {
        // Runs on from the present frame and drops the notes; 0 frames just reads the place.
        rig.Run(frames);
        return MathF.Round(Item.Position.X, 2);
    }
}
