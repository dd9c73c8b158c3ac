/*
 * Checks how pointer and key events become presses, drags, clicks and hovering. The tests queue
 * events on the rig's input, and nothing is handed out until Run steps the frames, so several
 * events can be waiting at once. Notes carry the handler's word and, for draggables, the pointer's
 * x. The cases cover which object takes a press, how long it keeps the pointer and what takes it
 * away.
 */
namespace SixSeats.Tests;

public sealed class InputTests
{
    private readonly Rig rig = new();

    [Fact]
    public void Clicks_that_arrive_in_one_frame_are_all_handed_out_one_to_a_frame()
    {
        rig.Button("a");
        rig.Button("b", x: 2);
        // The fourth Run finds the queue empty, so three clicks take three frames and none is lost
        // or merged.
        rig.Click(0).Click(2).Click(0);
        Assert.Equal(["a", "b", "a", ""], [rig.Run(), rig.Run(), rig.Run(), rig.Run()]);
    }

    /// <summary>
    /// Press and release arrive in the same frame. The release is held back for one frame, so the
    /// item is first dragged to x 3 and meets the stove there, even if no move was ever reported.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flick_is_tested_at_its_final_place_before_it_is_released(bool moveIsReported)
    {
        rig.Draggable("kebab");
        rig.Trigger("stove", x: 3);
        rig.Input.Press(Vector2.Zero);
        if (moveIsReported)
        {
            rig.Input.Move(new(3, 0));
        }

        rig.Input.Release(new(3, 0));
        Assert.Equal(["press 0, drag 3, kebab enters stove", "release 3"], [rig.Run(), rig.Run()]);
    }

    [Fact]
    public void The_pressed_object_keeps_the_one_pointer_in_every_frame_even_without_its_collider()
    {
        var kebab = rig.Draggable("kebab");
        rig.Button("other", x: 3);
        rig.Input.Press(Vector2.Zero);
        rig.Run();

        kebab.Collider.Enabled = false;
        // A second press while one is held is ignored and does not even move the pointer: the
        // drags stay at 0 instead of going to 3.
        rig.Input.Press(new(3, 0));
        Assert.Equal("drag 0, drag 0", rig.Run(2));
        rig.Input.LosePointer();
        // Once the pointer is lost, the release that follows belongs to nothing, so the kebab
        // hears no release.
        rig.Input.Release(new(3, 0));
        Assert.Equal("lost", rig.Run(2));
    }

    [Fact]
    public void A_source_that_a_station_sends_home_is_not_seen_there_in_that_pass_nor_pulled_back()
    {
        var source = rig.Draggable("source");
        rig.Trigger("stove", x: 3, item =>
        {
            // Without its dragger the item is no longer pulled to the pointer, so it stays at -3
            // although the pointer goes on to 4.
            item.Get<Dragger>().Destroy();
            item.Position = new(-3, 0);
        });
        var basket = rig.Trigger("basket", x: -3);
        rig.Input.Press(Vector2.Zero);
        rig.Input.Move(new(3, 0));
        Assert.Equal("press 0, drag 3, source enters stove", rig.Run());

        // The basket at -3 must not have seen the item in the pass that sent it there. It goes
        // now, because a later pass would rightly report it.
        basket.Destroy();
        rig.Input.Move(new(4, 0));
        rig.Input.Release(new(4, 0));
        Assert.Equal(("source leaves stove", -3f), (rig.Run(3), source.Position.X));
    }

    [Theory]
    [InlineData("as it is", "upper")]
    [InlineData("in the same order but younger", "upper")]
    [InlineData("an open panel", "")]
    [InlineData("in a lower order", "lower")]
    [InlineData("switched off", "lower")]
    [InlineData("without its collider", "lower")]
    [InlineData("a trigger", "lower")]
    [InlineData("under an inactive parent", "lower")]
    [InlineData("under a parent at scale 0", "lower")]
    [InlineData("awaiting destruction", "lower")]
    public void A_press_goes_to_the_topmost_thing_that_handles_presses(string upperIs, string clicked)
    {
        var older = rig.Scene.Create("older");
        rig.Button("lower");
        // The older parent is created before the lower button, so whatever hangs under it wins by
        // its sorting order alone. The younger parent has the same order as the button and wins by
        // age.
        var parent = upperIs == "in the same order but younger" ? rig.Scene.Create("younger") : older;
        parent.SortingOrder = upperIs switch { "in the same order but younger" => 0, "in a lower order" => -1, _ => 1 };
        var upper = rig.Square("upper", isTrigger: upperIs == "a trigger");
        upper.SetParent(parent);
        // An open panel takes the press without handling it, so nothing is clicked. A component
        // that is switched off lets the press through to the button below.
        upper.Add<Component>(upperIs == "an open panel" ? new PressBlocker() : new Button(rig.Noting("upper"))).Enabled = upperIs != "switched off";
        // One frame runs before the changes, so they act on objects that are already in play.
        rig.Run();

        upper.Collider.Enabled = upperIs != "without its collider";
        parent.Active = upperIs != "under an inactive parent";
        parent.LocalScale = upperIs == "under a parent at scale 0" ? Vector2.Zero : Vector2.One;
        if (upperIs == "awaiting destruction")
        {
            // No frame runs between this and the click, so the doomed object must be passed over
            // before it is really removed.
            parent.Destroy();
        }

        Assert.Equal(clicked, rig.Click().Run());
    }

    [Theory]
    [InlineData("the pointer moves off")]
    [InlineData("the pointer is lost")]
    [InlineData("it is switched off")]
    [InlineData("its collider is destroyed")]
    public void A_held_button_does_not_click_if(string mishap)
    {
        var button = rig.Button("button");
        rig.Input.Press(Vector2.Zero);
        rig.Run();
        Assert.True(button.Squash < 1);

        button.Button.Enabled = mishap != "it is switched off";
        if (mishap == "its collider is destroyed")
        {
            button.Collider.Destroy();
            // The extra frame carries out the destruction, so the release comes when the collider
            // is gone.
            rig.Run();
        }
        else if (mishap == "the pointer is lost")
        {
            rig.Input.LosePointer();
        }

        rig.Input.Release(new(mishap == "the pointer moves off" ? 2 : 0, 0));
        // Nothing is clicked, and 30 frames are enough for the squashed button to spring back to
        // its full size.
        Assert.Equal(("", 1f), (rig.Run(30), button.Squash));
    }

    /// <summary>
    /// Only a button that could be pressed is lifted: not the draggable at 4, the panel at 6, the
    /// covered and switched-off button at 8, or the empty place at 10.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(2, "b")]
    [InlineData(4, "")]
    [InlineData(6, "")]
    [InlineData(8, "")]
    [InlineData(10, "")]
    public void A_resting_pointer_lifts_the_button_under_it_with_what_is_on_it_and_nothing_else(float x, string lifted)
    {
        Hoverable("a", x: 0);
        Hoverable("b", x: 2);
        rig.Draggable("kebab", x: 4).Add(Rig.NewSprite());
        rig.Square("panel", x: 6).Add(new PressBlocker());
        var hidden = Hoverable("hidden", x: 8);
        rig.Square("cover", x: 8).Add(new PressBlocker()).Owner.SortingOrder = 1;
        hidden.Button.Enabled = false;
        rig.Input.Hover(new(x, 0));
        rig.Run();

        Assert.Equal(lifted, rig.Input.Hovered?.Name ?? "");
        var drawn = new DrawList().Collect(rig.Scene).ToArray();
        // A lifted button counts as two commands, its own picture and the label that is its child.
        Assert.Equal(lifted == "" ? 0 : 2, drawn.Count(command => command.Lift == DrawList.HoverLift));
        Assert.All(drawn, command => Assert.True(command.Lift is 0 or DrawList.HoverLift));
    }

    [Theory]
    [InlineData("moves off", null)]
    [InlineData("leaves the window", null)]
    [InlineData("presses", "a")]
    [InlineData("is lost", null)]
    [InlineData("sees another scene", null)]
    public void The_lift_ends_when_the_pointer(string change, string? litOnceLetGo)
    {
        Hoverable("a", x: 0);
        rig.Input.Hover(Vector2.Zero);
        rig.Run();
        Assert.Equal("a", rig.Input.Hovered?.Name);

        Action act = change switch
        {
            "moves off" => () => rig.Input.Hover(new(3, 0)),
            "leaves the window" => () => rig.Input.Hover(null),
            "presses" => () => rig.Input.Press(Vector2.Zero),
            "is lost" => rig.Input.LosePointer,
            _ => () => rig.Engine.LoadScene("second"),
        };
        act();
        // In the last case the load happens at the end of this frame, and the hovered object goes
        // with its scene.
        rig.Run();
        Assert.Null(rig.Input.Hovered);

        // Let go where it was pressed, a resting mouse lights its button again at once; nothing else does.
        rig.Input.Release(Vector2.Zero);
        rig.Run(2);
        Assert.Equal(litOnceLetGo, rig.Input.Hovered?.Name);
    }

    [Fact]
    public void Hovering_presses_nothing_and_leaves_a_click_as_it_was()
    {
        var button = Hoverable("a", x: 0);
        rig.Draggable("kebab", x: 2);
        // The pointer passes over the button, the draggable and the gap between them; none may
        // note anything or be squashed.
        foreach (var x in (float[])[0, 2, 0, 1, 2])
        {
            rig.Input.Hover(new(x, 0));
            Assert.Equal(("", 1f), (rig.Run(5), button.Squash));
        }

        rig.Input.Hover(Vector2.Zero);
        Assert.Equal(["a", ""], [rig.Click().Run(), rig.Run(20)]);
    }

    [Fact]
    public void Presses_go_through_the_camera_except_on_an_overlay()
    {
        rig.Scene.Create("camera", new(10, 0)).Add(new Camera { ZoomFactor = 2 });
        rig.Button("world", x: 12);
        rig.Button("overlay", x: 2).IsOverlay = true;
        // With the camera at 10 and a zoom of 2, a click at screen x 4 lands at 10 + 4 / 2 = 12,
        // on the world button. The overlay at 2 is hit by screen x 2, which in the world would be
        // 11.
        Assert.Equal("world, overlay", rig.Click(4).Click(2).Run(2));
    }

    [Fact]
    public void The_back_key_is_held_for_a_frame_at_least_and_never_across_a_scene_load()
    {
        rig.Probe(() => rig.Note(rig.Input.BackKeyHeld ? "held" : "up")).Owner.SurvivesSceneLoads = true;
        rig.Input.PressBackKey();
        rig.Input.ReleaseBackKey();
        // Press and release both came before the frame, yet the key still reads as held for one
        // whole frame.
        Assert.Equal("held, up", rig.Run(2));

        rig.Input.PressBackKey();
        Assert.Equal("held, held", rig.Run(2));
        rig.Engine.LoadScene("second");
        // The load comes at the end of the first frame, which therefore still sees the key held.
        // After it the key is up without ever having been released.
        Assert.Equal("held, up", rig.Run(2));
    }

    /// <summary>A button with a picture, and another picture on it.</summary>
    private SceneObject Hoverable(string name, float x)
    {
        var button = rig.Button(name, x);
        button.Add(Rig.NewSprite());
        rig.Scene.Create("label").Add(Rig.NewSprite()).Owner.SetParent(button);
        return button;
    }
}
