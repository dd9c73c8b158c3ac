namespace SixSeats.Game;

/// <summary>Takes one raw patty or kebab, and stays busy until a plate slot or the waste basket takes it away.</summary>
public abstract class Stove(Restaurant restaurant, Hob hob) : Station(restaurant)
{
    public Hob Hob => hob;

    /// <summary>The food last put on the stove, which its smoke and steam rise from.</summary>
    public SceneObject? Temp { get; private set; }

    protected virtual Vector2 PattySpot => Pan;

    protected virtual Vector2 KebabSpot => Pan;

    /// <summary>Where the patty source is sent once it has been copied, if anywhere.</summary>
    protected virtual Vector2? PattyHome => KitchenSpots.PattyHome;

    protected virtual bool PattySizzles => true;

    private Vector2 Pan => Owner.LocalPosition + new Vector2(hob.PanOffset, 0);

    public override void OnEnter(SceneObject item)
    {
        if (!hob.IsFree(State))
        {
            return;
        }

        if (item.Tag == Tags.RawPatty && Scene.Find(Names.PattySource) is { } patty)
        {
            TakePatty(item, patty);
        }
        else if (item.Tag == Tags.RawKebab && Scene.Find(Kebab.Plain.Source) is { } kebab)
        {
            TakeKebab(item, kebab);
        }
    }

    /// <summary>Deals with the arrow that led a kebab here.</summary>
    protected virtual void RetireArrow(Kebab kebab) => Tutorial.Retire(kebab.StoveHint);

    private void TakePatty(SceneObject held, SceneObject source)
    {
        var copy = Fill(source, "Patti", hob.Patty, Tags.StovePatty, PattySpot);
        Tutorial.Hide(Hint.TakePatty, Hint.CarryPatty);
        Tutorial.Retire(Hint.Bun);
        held.LocalPosition = PattyHome ?? held.LocalPosition;
        if (PattySizzles)
        {
            Scene.Sound(Sounds.Sizzle).Play();
        }

        hob.CookPatty(Level)(copy);
    }

    // Every kebab is a copy of the plain source, and gets its kind from its picture.
    private void TakeKebab(SceneObject held, SceneObject plainSource)
    {
        var copy = Fill(plainSource, "Kabab", hob.Kebab, Tags.StoveKebab, KebabSpot);
        held.LocalPosition = KitchenSpots.KebabHome;
        Scene.Sound(Sounds.Sizzle).Play();
        if (Kebab.OfSource(held) is { } kebab)
        {
            State.KababFish = kebab == Kebab.Fish;
            State.KababVeg = kebab == Kebab.Veg;
            if (State.KababFish)
            {
                Log.Debug("get horha");
            }

            copy.Sprite.Load(kebab.RawPicture);
            RetireArrow(kebab);
        }

        hob.CookKebab(Level)(copy);
    }

    private SceneObject Fill(SceneObject source, string title, string name, string tag, Vector2 spot)
    {
        Log.Debug($"Collide {title} and Stove {hob.Number} ");
        Scene.Sound(Sounds.StovePlace).Play();
        hob.SetFree(Scene, false);
        Temp = source.CopyAs(title, name, tag, spot);
        Temp.SortingOrder = Items.RestingOrder;
        return Temp;
    }
}
