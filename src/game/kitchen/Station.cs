namespace SixSeats.Game;

/// <summary>A place in the kitchen that takes an item the moment it is dragged into its trigger.</summary>
public abstract class Station(Restaurant restaurant) : GameComponent, ITriggerHandler
{
    protected Restaurant Restaurant => restaurant;

    protected KitchenSpots Spots => KitchenSpots.Of(restaurant);

    public abstract void OnEnter(SceneObject item);

    /// <summary>Copies a source onto the station and disarms it until that copy has left play.</summary>
    protected SceneObject TakeOnlyCopy(SceneObject source, string title, string name, Dish dish, Vector2 home)
    {
        source.Find<patti_Drag1>()?.Destroy();
        source.Collider.Enabled = false;
        var copy = source.CopyAs(title, name, dish.Tag, Owner.LocalPosition);

        // No release follows, so put it back here.
        source.LocalPosition = home;
        return copy;
    }
}
