using SixSeats.Game;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The six customers with their bubbles and coins, and the templates of the order icons.</summary>
internal static class CustomerRow
{
    /// <summary>
    /// Icons are laid out at fixed local sizes, too small to hit, so each customer is scaled up to make them large enough.
    /// Its own parts are scaled down again by as much.
    /// </summary>
    private const float Enlargement = 1.8f;

    private const float CoinHeight = 0.125f;

    public static IReadOnlyList<SceneObject> Build(Cast cast, KitchenLayout layout)
    {
        var scene = cast.Level.Scene;
        foreach (var dish in Dish.All)
        {
            var template = scene.Group(dish.IconTemplate, KitchenOrder.Icon, KitchenScene.OffStage);
            template.Showing(dish.Icon(), detail: Orders.IconScale.Y * Enlargement).LocalScale = Orders.IconScale * Enlargement;
        }

        var clink = scene.AddSound("CoinSound", "coin");
        return [.. cast.Customers.Select(mover => AddCustomer(cast.Level, mover, layout, clink))];
    }

    /// <summary>The children are added in the order of <see cref="CustomerPart"/>.</summary>
    private static SceneObject AddCustomer(LevelController level, CustomerMover mover, KitchenLayout layout, SoundSource clink)
    {
        var seat = mover.Seat;
        var customer = level.Scene.Group(seat.Customer, KitchenOrder.Customer, Walks.Entrance);
        customer.LocalScale = new Vector2(Enlargement);
        customer.Add(mover).Positions = layout.Seats;

        var figure = Pixels(0, 108);
        customer.CreateChild("shadow");
        Part(customer, $"customers/r{(int)level.Restaurant}-seat{seat.Number}", figure);
        Part(customer, $"customers/seat{seat.Number}-content", figure);
        Part(customer, $"customers/seat{seat.Number}-sad", figure).Hidden();
        Part(customer, $"customers/seat{seat.Number}-angry", figure).Hidden();

        // The bubble itself holds the icons, so they come and go with it. Its origin is the middle of their row.
        var bubble = Part(customer, "ui/bubble", Pixels(0, 259), offset: Pixels(0, -14)).Named(seat.Bubble).At(KitchenOrder.Bubble);
        bubble.LocalScale = Vector2.Zero;
        Part(bubble, "ui/patience-track", Pixels(0, -36));
        Part(bubble, "ui/patience-fill", Pixels(0, -36)).Named(seat.PatienceBar).Sprite.ClipWidth = 0;
        customer.CreateChild("unused");

        var coinPlace = new Vector2(layout.Coins[seat.Number - 1], CoinHeight);
        var coin = Part(customer, "kitchen/coin", coinPlace - layout.Seats[seat]).Named(Names.Coin(seat.Number)).At(KitchenOrder.Air).Hidden();
        coin.Add(new BoxCollider { Size = coin.Sprite.Size * 1.25f, Enabled = false });
        coin.Add(new Button(() => level.Ending.CoinButton(seat.Number)) { SendsOnPress = true, Sound = clink, Enabled = false });
        coin.Add(new Beckon(Part(coin, "particles/glow", Vector2.Zero).At(KitchenOrder.Furniture - 1)));
        level.Scene.Group(Names.CoinBurst(seat.Number), KitchenOrder.Air, coinPlace).Add(new ParticleSystem(Sparks.CoinBurst));
        return customer;
    }

    /// <summary>A picture that comes out at its own size, and at the given distance, under the enlarged customer.</summary>
    private static SceneObject Part(SceneObject parent, string picture, Vector2 at, Vector2 offset = default)
    {
        var part = parent.CreateChild(picture, at / Enlargement).Showing(picture, detail: Enlargement, offset: offset / Enlargement);
        part.Sprite.Size /= Enlargement;
        return part;
    }
}
