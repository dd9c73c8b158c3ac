namespace SixSeats.Platform;

/// <summary>Runs all tweens. A new tween replaces an older one on the same property, completion and all.</summary>
public sealed class Tweener
{
    private readonly Engine engine;
    private readonly List<Tween> tweens = [];

    internal Tweener(Engine engine) => this.engine = engine;

    public int Count => tweens.Count(tween => !tween.IsOver);

    internal Tween Add(Tween tween)
    {
        Stop(tween.Target, tween.Property);
        tweens.Add(tween);
        return tween;
    }

    internal void Stop(SceneObject target, TweenProperty? property = null)
    {
        foreach (var tween in tweens)
        {
            tween.IsOver |= tween.Target == target && (property is null || tween.Property == property);
        }
    }

    internal void Update()
    {
        // Tweens made by a completion lie beyond this count, and so wait for the next update.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsOver && (!engine.IsInterrupted || tweens[i].Target.IsOverlay))
            {
                engine.Guard(static tween => tween.Update(), tweens[i]);
            }
        }

        tweens.RemoveAll(static tween => tween.IsOver);
    }
}
