using SixSeats.Game;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>A shop item with the words that sell it and the message of its button.</summary>
internal sealed record Ware(ShopItem Item, string Title, string Blurb, Action Choose);

/// <summary>An item button: the picture, the name, and the price or the word that it is owned.</summary>
internal static class ShopCard
{
    public static SceneObject Build(LevelController level, Ware ware, SceneObject parent, Vector2 at, Vector2 size)
    {
        var item = ware.Item;
        var bottom = -size.Y * PixelsPerUnit / 2;
        var card = parent.Picture("ui/card", at, size).Named(item.Button).Clickable(ware.Choose);
        var glow = card.Picture("ui/card-chosen", size: size);
        var picture = card.Picture(item.Picture, Pixels(0, 32));
        picture.Sprite.Size *= 128 / PixelsPerUnit / picture.Sprite.Size.X;
        card.Label(ware.Title, Lettering.Heading(20), Pixels(0, bottom + 58));
        AddPrice(level, item, card, Pixels(0, bottom + 28));
        var tally = card.Label("", Lettering.Body(16).Right(), (size / 2) - Pixels(19, 22));

        level.Shop.Changed += () =>
        {
            glow.Active = level.Shop.Chosen == item;
            picture.Sprite.Colour = Colour.White with { A = card.Collider.Enabled ? 1 : 0.55f };

            // Every kitchen starts with one plate slot and one stove.
            var room = 1 + item.Steps.Count(step => level.Restaurant.Offers(step));
            tally.Text = item.Steps.Count > 1 ? $"{room - item.Remaining(level.Store, level.Restaurant).Count()} of {room}" : "";
        };
        return card;
    }

    /// <summary>A price, or the words on the buy button, while the wallet cannot pay.</summary>
    public static Colour MutedInk => Colour.White with { A = 0.5f };

    /// <summary>A line that shows the item's price for as long as there is more of it to buy, muted while the wallet cannot pay it.</summary>
    public static void AddPrice(LevelController level, ShopItem item, SceneObject parent, Vector2 at)
    {
        var price = parent.Icon("icons/coin", at - Pixels(24, 0), 30);
        var figure = price.Label($"{item.Price}", Lettering.Heading(22).Left(), Pixels(20, 0));
        price.Add(new LiveTint(() => level.Store.CanPay(item.Price) ? Colour.White : MutedInk, price.Sprite, figure));
        var owned = parent.Icon("icons/owned", at - Pixels(38, 0), 28);
        owned.Label("Owned", (Lettering.Heading(19) with { Fill = Lettering.Leaf }).Left(), Pixels(18, 0));
        level.Shop.Changed += () =>
        {
            price.Active = item.Remaining(level.Store, level.Restaurant).Any();
            owned.Active = !price.Active;
        };
    }
}
