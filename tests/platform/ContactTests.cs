/*
 * Checks when the engine reports that a body enters or leaves a trigger, and how a collider's
 * bounds follow its object. Each test places named objects through the rig, changes them between
 * frames and compares the notes that Run returns. Run hands back only what was noted since the
 * last call, so a call whose result is ignored also clears earlier notes.
 */
namespace SixSeats.Tests;

public sealed class ContactTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's scene
    /// or notes.
    /// </summary>
    private readonly Rig rig = new();

    [Fact]
    public void A_body_enters_once_for_each_new_overlap_and_never_at_time_scale_0()
    {
        rig.Trigger("stove");
        // This square lies under the kebab too but is no trigger, so it must never turn up in the
        // notes.
        rig.Square("scenery");
        var kebab = rig.Body("kebab");
        Assert.Equal("kebab enters stove", rig.Run(3));
        kebab.Position = new(2, 0);
        Assert.Equal("kebab leaves stove", rig.Run(3));

        // The overlap made while time stands still is not lost: it is reported once the scale is
        // back at 1.
        rig.Engine.Clock.Scale = 0;
        kebab.Position = Vector2.Zero;
        Assert.Equal("", rig.Run(3));
        rig.Engine.Clock.Scale = 1;
        Assert.Equal("kebab enters stove", rig.Run(3));
    }

    [Theory]
    [InlineData("stove", false, 1)]
    [InlineData("stove", false, 0)]
    [InlineData("kebab", false, 0)]
    [InlineData("kebab", true, 0)]
    public void A_collider_that_is_switched_on_while_overlapping_enters_anew(string name, bool wholeObject, int framesOff)
    {
        // With framesOff at 0 no frame runs between off and on, so the engine cannot rely on
        // seeing the collider off during a frame. Switching on what is already on reports nothing,
        // and switching off reports no leaving.
        rig.Trigger("stove");
        rig.Body("kebab");
        rig.Run();
        var item = rig.Scene[name];
        Action<bool> turn = wholeObject ? on => item.Active = on : on => item.Collider.Enabled = on;

        turn(true);
        Assert.Equal("", rig.Run());
        turn(false);
        Assert.Equal("", rig.Run(framesOff));
        turn(true);
        Assert.Equal("kebab enters stove", rig.Run(3));
    }

    [Theory]
    [InlineData("destroys the kebab")]
    [InlineData("switches the kebab off")]
    [InlineData("destroys the other plate")]
    [InlineData("switches the other plate off")]
    public void One_kebab_never_fills_two_plates(string firstPlate)
    {
        rig.Body("kebab");
        // Both plates overlap the kebab when the pass begins. What the first plate's callback
        // destroys or switches off must count at once, within that pass, or the other plate would
        // report the same kebab.
        rig.Trigger("plate", entered: kebab =>
        {
            var item = firstPlate.Contains("kebab") ? kebab : rig.Scene["other"];
            if (firstPlate.Contains("destroys"))
            {
                item.Destroy();
            }
            else
            {
                item.Collider.Enabled = false;
            }
        });
        rig.Trigger("other");
        Assert.Equal("kebab enters plate", rig.Run(2));
    }

    [Fact]
    public void A_collider_takes_its_sprites_size_and_follows_every_scale_above_it()
    {
        var parent = rig.Scene.Create("parent");
        var tray = parent.CreateChild("tray", new(1, 0));
        tray.Add(Rig.NewSprite());
        tray.Add(new BoxCollider());
        tray.Add(new KinematicBody());
        rig.Trigger("stove", x: 4);
        // The tuple is evaluated from left to right, so the bounds are read after the frame has
        // run.
        Assert.Equal(("", new Box(new(1, 0), new(2, 3))), (rig.Run(), tray.Collider.Bounds));

        // The parent's scale moves the centre from 1 to 1 * 2 = 2 and widens the box from 2 to 4.
        // The flip in y leaves the height at 3, not -3.
        parent.LocalScale = new(2, -1);
        Assert.Equal(("tray enters stove", new Box(new(2, 0), new(4, 3))), (rig.Run(), tray.Collider.Bounds));

        parent.Position = new(4, 0);
        // The tray would now sit right on the stove, yet at scale 0 it touches nothing and is
        // reported as leaving.
        parent.LocalScale = Vector2.Zero;
        Assert.Equal("tray leaves stove", rig.Run());
    }
}
