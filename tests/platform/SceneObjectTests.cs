/*
 * Checks how scene objects and their components are created, found, moved between parents, copied
 * and destroyed. Probes and triggers write notes into the rig, and rig.Run steps the engine, hands
 * back the notes made since the last run and clears them. So each expected string covers only what
 * happened since the run before it, and the order of the runs matters. xUnit builds a new instance
 * for each test, so no scene or note carries over.
 */
namespace SixSeats.Tests;

public sealed class SceneObjectTests
{
    private readonly Rig rig = new();

    private Scene Scene => rig.Scene;

    [Fact]
    public void What_is_destroyed_stays_findable_until_the_frame_ends_and_goes_once()
    {
        var parent = Scene.Create("parent");
        var child = parent.CreateChild("child");
        var rescued = parent.CreateChild("rescued");
        child.Add(new Probe { Removed = rig.Noting("child") });
        var part = rescued.Add(new Probe { Removed = rig.Noting("part") });
        DestroyAll();
        DestroyAll();
        Assert.Equal((child, part, true), (Scene.Find("child"), rescued.Find<Probe>(), child.IsDestroyed));

        // Leaving the parent before the frame ends saves this object although the parent is
        // already marked for destruction. Its own component "part" was destroyed separately, so
        // that still goes.
        rescued.SetParent(null);
        Assert.Equal("part, child", rig.Run());
        Assert.Equal((null, null), (Scene.Find("child"), rescued.Find<Probe>()));

        // Destroying what has already gone must not call the removal steps again, hence the empty
        // run.
        DestroyAll();
        child.Destroy();
        Assert.Equal("", rig.Run());
        Assert.Equal([rescued], Scene.Objects);

        void DestroyAll()
        {
            parent.Destroy();
            part.Destroy();
        }
    }

    [Fact]
    public void A_component_starts_once_and_steps_only_while_it_is_on_and_active()
    {
        var parent = Scene.Create("parent");
        parent.Active = false;
        var probe = parent.CreateChild("child").Add(new Probe { Started = rig.Noting("start"), Updated = rig.Noting("step") });
        Assert.Equal("", rig.Run());

        parent.Active = true;
        // With the clock at a standstill, updates must still come once a frame: two frames give
        // one start and two steps.
        rig.Engine.Clock.Scale = 0;
        Assert.Equal("start, step, step", rig.Run(2));
        parent.Active = false;
        Assert.Equal("", rig.Run());
        (parent.Active, probe.Enabled) = (true, false);
        Assert.Equal("", rig.Run());
    }

    [Fact]
    public void A_copy_has_the_children_the_collider_state_and_all_components_but_nothing_under_way()
    {
        var source = rig.Body("source");
        source.Tag = "food";
        source.Collider.Enabled = false;
        source.CreateChild("garnish", new(1, 0)).Add(Rig.NewSprite());
        var probe = source.Add(new Probe { Started = rig.Noting("start") });
        var sizzle = source.Add(new SoundSource("sizzle"));
        rig.Run();
        sizzle.Play();
        probe.After(0, rig.Noting("call"));
        // The source's probe goes only at the end of the frame, so the copy is made while it is
        // still there, with a call pending. The copy must get a live probe without that call, so
        // the only note is the "start" of the new probe.
        probe.Destroy();

        var copy = source.Copy(new(5, 0));
        Assert.Equal("start", rig.Run(2));
        Assert.Equal(("food", false, false), (copy.Tag, copy.Collider.Enabled, copy.Get<Probe>().IsDestroyed));
        Assert.Equal((true, false), (sizzle.IsPlaying, copy.Get<SoundSource>().IsPlaying));
        // The copy stands at 5 and the garnish keeps its local offset of 1, which makes 6.
        Assert.Equal(new Vector2(6, 0), Assert.Single(copy.Children).Position);

        copy.Children[0].Sprite.Hide();
        // Only the copy's collider is switched on, and only the copy is at the stove. It bears the
        // source's name, so the note reads "source enters stove".
        copy.Collider.Enabled = true;
        rig.Trigger("stove", x: 5);
        Assert.Equal(("source enters stove", true), (rig.Run(), source.Children[0].Sprite.IsShown));
    }

    [Fact]
    public void Lookup_is_exact_skips_the_inactive_and_prefers_who_has_borne_the_name_longest()
    {
        var renamed = Scene.Create("patty");
        var parent = Scene.Create("parent");
        var first = parent.CreateChild("plate");
        // This object is older than the plate but takes the name later, so it comes second in the
        // lookup.
        renamed.Name = "plate";
        Assert.All(["Plate", "plate ", "plat", "patty"], name => Assert.Null(Scene.Find(name)));
        Assert.Same(first, Scene["plate"]);

        parent.Active = false;
        Assert.Same(renamed, Scene["plate"]);
        Assert.Throws<KeyNotFoundException>(() => Scene["parent"]);
        // Out of the inactive parent the first plate is active again, and it has kept its
        // precedence through both changes.
        first.SetParent(null);
        Assert.Same(first, Scene["plate"]);
    }

    [Fact]
    public void Reparenting_keeps_the_place_size_and_turn_in_the_world()
    {
        var (from, to) = (Scene.Create("from", new(1, 2)), Scene.Create("to", new(-3, 1)));
        (from.LocalScale, from.Rotation, to.LocalScale, to.Rotation) = (new(2), 90, new(0.5f), 30);
        // At scale 2 and a turn of 90 degrees, the local (1, 0) becomes (0, 2), which from (1, 2)
        // gives (1, 4). The rim is twice as far out, at (1, 6), so it also shows whether the coin
        // kept its size and turn.
        var coin = from.CreateChild("coin", new(1, 0));
        var rim = coin.CreateChild("rim", new(1, 0));

        foreach (var parent in new[] { to, null })
        {
            coin.SetParent(parent);
            Assert.Equal(0, Vector2.Distance(new(1, 4), coin.Position), 1e-4f);
            Assert.Equal(0, Vector2.Distance(new(1, 6), rim.Position), 1e-4f);
        }

        Assert.Empty(from.Children.Concat(to.Children));
    }

    [Fact]
    public void An_object_keeps_its_own_scale_on_its_way_into_and_out_of_a_parent_at_scale_0()
    {
        var closed = Scene.Create("closed", new(3, 0));
        closed.LocalScale = Vector2.Zero;
        var icon = Scene.Create("icon", new(1, 0));
        icon.LocalScale = new(0.5f);

        // A scale of 0 can't be divided out, so the local place and scale take over the old values
        // unchanged.
        icon.SetParent(closed);
        Assert.Equal((new Vector2(1, 0), new Vector2(0.5f)), (icon.LocalPosition, icon.LocalScale));
        icon.SetParent(null);
        // Under scale 0 the local offset of 1 counts for nothing, so the icon comes out at the
        // parent's place, x = 3.
        Assert.Equal((new Vector2(3, 0), new Vector2(0.5f)), (icon.Position, icon.LocalScale));
    }
}
