namespace SixSeats.Game;

/// <summary>Shows, hides and retires a restaurant's arrows. One that is retired, or that the restaurant lacks, is left alone.</summary>
public sealed class Tutorial(Scene scene, Restaurant restaurant)
{
    private IIntStore Store => scene.Engine.Host.Store;

    public Arrow? ArrowOf(Hint hint) => Arrow.Of(restaurant, hint);

    public void Show(Hint hint)
    {
        if (Pending(hint) is not { } arrow || scene.Find(arrow.ObjectName) is not { } item)
        {
            return;
        }

        if (arrow.State is null)
        {
            item.Sprite.Show();
        }
        else
        {
            var animator = item.Get<Animator>();
            animator.Play(arrow.State);
            animator.Enabled = true;
        }
    }

    /// <summary>Takes arrows away for now.</summary>
    public void Hide(params ReadOnlySpan<Hint> hints)
    {
        foreach (var hint in hints)
        {
            PutOut(Pending(hint));
        }
    }

    /// <summary>Takes an arrow away for good.</summary>
    public void Retire(Hint hint)
    {
        if (Pending(hint) is { } arrow)
        {
            Store.Set(arrow.Key, 1);
            PutOut(arrow);
        }
    }

    /// <summary>Strips a retired arrow of its animator.</summary>
    public void Clear(Hint hint)
    {
        if (ArrowOf(hint) is { } arrow && Store.Get(arrow.Key) == 1)
        {
            PutOut(arrow);
            scene.Find(arrow.ObjectName)?.Find<Animator>()?.Destroy();
        }
    }

    private Arrow? Pending(Hint hint) => ArrowOf(hint) is { } arrow && Store.Get(arrow.Key) == 0 ? arrow : null;

    private void PutOut(Arrow? arrow)
    {
        if (arrow is not null && scene.Find(arrow.ObjectName) is { } item)
        {
            item.Find<Animator>()?.Enabled = false;
            item.Sprite.Hide();
        }
    }
}
