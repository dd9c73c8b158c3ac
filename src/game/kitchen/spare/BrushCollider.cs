namespace SixSeats.Game;

/// <summary>A brush that wipes mud away, a little with every stroke. It works only on an object named after it.</summary>
public sealed class BrushCollider : Component, ITriggerHandler
{
    private SoundSource Scrubbing => Scene.Sound("ScrubSound");

    public void OnEnter(SceneObject item)
    {
        if (!Scrubs(item))
        {
            return;
        }

        Log.Debug("Collide With Brush");
        if (!item.Sprite.IsShown)
        {
            item.Collider.Enabled = false;
            Scrubbing.Stop();
            return;
        }

        item.Sprite.Colour = Colour.White with { A = item.Sprite.Colour.A - 0.07f };
        if (!Scrubbing.IsPlaying)
        {
            Scrubbing.Play();
        }
    }

    public void OnExit(SceneObject item)
    {
        if (Scrubs(item))
        {
            Scrubbing.Stop();
        }
    }

    private bool Scrubs(SceneObject item) => Owner.Name == nameof(BrushCollider) && item.Tag == "Mud";
}
