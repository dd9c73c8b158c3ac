/*
 * Keeps newcomers until they start or are removed, and updatables until they are removed; one
 * added during Update joins its lists at once but is skipped until StartNewcomers has begun it.
 */
namespace SixSeats.Platform;

/// <summary>Starts new components and runs the per-frame steps, both in the order the components were added.</summary>
internal sealed class ComponentRunner(Engine engine)
{
    private readonly List<Component> newcomers = [];
    private readonly List<Component> updatables = [];

    public void Add(Component component)
    {
        newcomers.Add(component);
        if (component is IUpdatable)
        {
            updatables.Add(component);
        }
    }

    public void StartNewcomers()
    {
        var waiting = 0;
        // Count is read anew on each turn, so active components added by another's start begin in
        // this same pass.
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            if (component.IsRemoved)
            {
                continue;
            }

            if (component.Owner.IsActiveInScene)
            {
                component.Begin();
            }
            else
            {
                // Inactive ones are packed at the front in order; waiting never exceeds i, so no
                // unread entry is overwritten.
                newcomers[waiting++] = component;
            }
        }

        newcomers.RemoveRange(waiting, newcomers.Count - waiting);
    }

    public void Update()
    {
        updatables.RemoveAll(static component => component.IsRemoved);
        for (var i = 0; i < updatables.Count; i++)
        {
            if (updatables[i].IsLive)
            {
                engine.Guard(static component => ((IUpdatable)component).Update(), updatables[i]);
            }
        }
    }
}
