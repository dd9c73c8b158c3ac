namespace SixSeats.Game;

/// <summary>Takes one pizza at a time, closes, lights up and has it baked.</summary>
public abstract class Oven(Restaurant restaurant) : Station(restaurant)
{
    /// <summary>Behind the oven's door.</summary>
    private const int PizzaOrder = 32;

    public override void OnEnter(SceneObject item)
    {
        if (item.Tag != Tags.PizzaSource || !State.PizzaDrag)
        {
            return;
        }

        Log.Debug("Collide Pizza and Oven 1 ");
        State.PizzaDrag = false;
        item.SortingOrder = PizzaOrder;
        Scene[Names.OvenLight].Sprite.Show();
        Scene.SetOvenDoor(open: false);
        var pizza = TakeOnlyCopy(item, "Pizza", Names.Pizza, Dish.Pizza, Spots.PizzaHome);
        Tutorial.Retire(Hint.Pizza);
        Level.After_Pizza_Drag1(pizza);
    }
}
