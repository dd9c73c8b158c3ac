/*
 * Checks what reaches the screen: the poses that an animator gives its object, the clip width of a
 * sprite and the order of the draw commands. The tests build pictures in a rig's scene and read
 * either the objects themselves or the commands that a new draw list collects from the scene.
 */
namespace SixSeats.Tests;

public sealed class DrawingTests
{
    private readonly Rig rig = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_animator_played_before_or_after_it_is_enabled_poses_its_object_only_while_enabled(bool playedFirst)
    {
        var sprite = Picture(x: 0).Sprite;
        // The pose puts x at the state's own time in seconds, so the position shows how long the
        // state has played.
        var states = new Dictionary<string, Func<float, Pose>> { ["point"] = time => new(new(time, 0), 0, Alpha: 0.5f) };
        var animator = sprite.Owner.Add(new Animator(states) { Enabled = !playedFirst });
        rig.Run();
        animator.Play("point");
        // In the first case 30 frames pass while the animator is off, in the second none pass
        // after Play; either way the object is still unposed.
        rig.Run(playedFirst ? 30 : 0);
        Assert.Equal((0f, 1f), Seen());

        animator.Enabled = true;
        rig.Run(60);
        // Sixty frames make one second, so x is 1. Had the 30 frames spent switched off counted,
        // it would be 1.5.
        Assert.Equal((1f, 0.5f), Seen());

        animator.Enabled = false;
        // A disabled animator must not write its alpha of 0.5 over the 0 that Hide sets.
        sprite.Hide();
        rig.Run(60);
        Assert.Equal((1f, 0f), Seen());

        (float X, float Alpha) Seen() => (MathF.Round(sprite.Owner.Position.X, 2), sprite.Colour.A);
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1)]
    public void A_clip_width_above_1_is_kept_and_draws_the_whole_picture(float stored, float drawn)
    {
        var sprite = Picture(x: 0).Sprite;
        sprite.ClipWidth = stored;
        Assert.Equal((stored, drawn), (sprite.ClipWidth, Assert.Single(Drawn()).ClipWidth));
    }

    [Fact]
    public void What_can_be_seen_is_drawn_by_order_then_parents_first_then_by_age()
    {
        // Each x is the place expected in the drawing order, and 9 marks what must not be drawn.
        // The child at 5 is older than 2 and 3, so it comes last only because it takes on its
        // parent's order; it also keeps its place on being moved under the parent.
        var top = Picture(x: 4);
        top.SortingOrder = 1;
        Picture(x: 5).SetParent(top);
        Picture(x: 2);
        Picture(x: 3);
        Picture(x: 1).SortingOrder = -1;
        Picture(x: 9).Active = false;
        Picture(x: 9).LocalScale = Vector2.Zero;
        Picture(x: 9).Sprite.Hide();
        Assert.Equal([1, 2, 3, 4, 5], Drawn().Select(command => command.ToScreen.Translation.X));
    }

    private SceneObject Picture(float x) => rig.Scene.Create("picture", new(x, 0)).Add(Rig.NewSprite()).Owner;

    private DrawCommand[] Drawn() => new DrawList().Collect(rig.Scene).ToArray();
}
