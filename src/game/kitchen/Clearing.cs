namespace SixSeats.Game;

/// <summary>What the kitchen gets back when a dish leaves it, served or thrown away.</summary>
internal static class Clearing
{
    /// <summary>Stops an item from being carried on or taken a second time.</summary>
    public static void Seize(this SceneObject item)
    {
        item.Find<patti_Drag2>()?.Destroy();
        item.Collider.Enabled = false;
    }

    /// <summary>Takes a burger, a kebab dish or a roti out of play and frees the slot it was made on.</summary>
    /// <param name="slot">The slot that the dish is named after.</param>
    public static void ClearSlotDish(this LevelController level, SceneObject dish, Slot slot)
    {
        var state = GameManager.Instance;
        if (slot.Made(dish))
        {
            slot.Empty(level.Scene);
            level.Scene[slot.Name].Collider.Enabled = true;
        }

        if (dish.Name == slot.KebabDish)
        {
            state.BurgerButton = slot.Hob.KebabPicked(state) = false;
            dish.Tag = SceneObject.Untagged;
            dish.LocalPosition = KitchenSpots.KebabDishHome;
            dish.Sprite.Load(Kebab.Plain.DishPicture);
            dish.Sprite.Hide();
        }
        else if (dish.Name == slot.Burger)
        {
            state.Burger = state.PattiDrag = state.KababDrag = true;
            slot.Hob.PattyPicked(state) = false;
            dish.Destroy();
        }
        else
        {
            slot.RearmRoti(level)();
            dish.Destroy();
        }
    }

    /// <summary>Makes way for the next pizza.</summary>
    public static void ClearPizza(this LevelController level)
    {
        GameManager.Instance.PizzaPicked = false;
        level.Add_Drag_Pizza();
    }
}
