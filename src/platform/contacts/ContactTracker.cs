namespace SixSeats.Platform;

/// <summary>Finds, once a frame, which bodies have entered or left which triggers.</summary>
internal sealed class ContactTracker(Engine engine)
{
    private readonly List<(BoxCollider Collider, Box Bounds)> entrants = [];
    private List<Contact> touching = [];
    private List<Contact> touchedBefore = [];

    public List<BoxCollider> Triggers { get; } = [];

    public List<KinematicBody> Bodies { get; } = [];

    public void Detect()
    {
        if (engine.Clock.Scale == 0)
        {
            return;
        }

        (touchedBefore, touching) = (touching, touchedBefore);
        FindOverlaps();
        foreach (var contact in touchedBefore)
        {
            if (!touching.Contains(contact) && contact.BothStillOn)
            {
                engine.Guard(static ended => ended.Handler?.OnExit(ended.Body.Owner), contact);
            }
        }

        foreach (var contact in touching)
        {
            // An earlier callback may have used the item up: one kebab never fills two plates.
            if (!touchedBefore.Contains(contact) && contact.BothStillOn)
            {
                engine.Guard(static begun => begun.Handler?.OnEnter(begun.Body.Owner), contact);
            }
        }
    }

    private void FindOverlaps()
    {
        entrants.Clear();
        foreach (var body in Bodies)
        {
            if (body.Owner.Find<BoxCollider>() is { IsTrigger: false, IsOn: true } collider)
            {
                entrants.Add((collider, collider.Bounds));
            }
        }

        touching.Clear();
        foreach (var trigger in Triggers)
        {
            if (!trigger.IsOn)
            {
                continue;
            }

            var area = trigger.Bounds;
            foreach (var (collider, bounds) in entrants)
            {
                if (area.Overlaps(bounds))
                {
                    touching.Add(new Contact(trigger, collider));
                }
            }
        }
    }

    private readonly record struct Contact(BoxCollider Trigger, BoxCollider Body)
    {
        // Part of a contact's identity, so that a collider switched off and on again between two passes makes a new one.
        private readonly int outages = Trigger.Outages + Body.Outages;

        public bool BothStillOn => Trigger.IsOn && Body.IsOn && outages == Trigger.Outages + Body.Outages;

        public ITriggerHandler? Handler => Trigger.Owner.Find<ITriggerHandler>() is Component { Enabled: true } handler ? (ITriggerHandler)handler : null;
    }
}
