namespace SixSeats.Game;

/// <summary>Draws orders and lays out their icons.</summary>
public static class Orders
{
    /// <summary>The local scale at which an icon waits for its dish.</summary>
    public static readonly Vector2 IconScale = new(0.33f, 0.34f);

    // By the order's size: how far apart its icons lie, and the scale that they are given at first.
    private static readonly (float Spacing, float? Scale)[] Rows = [(0, null), (0.4f, 0.35f), (0.25f, 0.28f)];

    /// <summary>So many different dishes, of the kinds up to the highest.</summary>
    internal static List<Dish> Draw(Random random, int count, int highestKind)
    {
        List<Dish> order = [];
        while (order.Count < count)
        {
            var dish = Dish.All[random.Next(highestKind)];
            if (!order.Contains(dish))
            {
                order.Add(dish);
            }
        }

        return order;
    }

    /// <param name="place">Which of the order's icons it is, from 1 at the left.</param>
    internal static SceneObject MakeIcon(Dish dish, string name, SceneObject holder, int place, int orderSize)
    {
        var icon = holder.Scene[dish.IconTemplate].Copy(Vector2.Zero);
        icon.Name = name;
        icon.Tag = dish.Tag;
        icon.Add(new BoxCollider { IsTrigger = true });
        icon.Add(new KinematicBody());
        holder.Scene.Engine.Host.Log.Debug($" Instantiate is  = {name}");
        icon.SetParent(holder);

        var (spacing, scale) = Rows[orderSize - 1];
        icon.LocalPosition = new Vector2(spacing * (place - ((orderSize + 1) / 2f)), 0);
        icon.LocalScale = scale is { } given ? new Vector2(given) : icon.LocalScale;
        return icon;
    }
}
