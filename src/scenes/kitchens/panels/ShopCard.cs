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

        var price = card.CreateChild("price", Pixels(0, bottom + 28));
        price.Icon("icons/coin", Pixels(-26, 0), 30);
        price.Label($"{item.Price}", Lettering.Heading(22).Left(), Pixels(-6, 0));

        var steps = item.Steps.Count(step => level.Restaurant.Offers(step));
        var complete = card.CreateChild("complete", price.LocalPosition);
        complete.Icon("icons/owned", Pixels(-40, 0), 28);
        complete.Label(steps == 0 ? "No room" : "Owned", (Lettering.Heading(19) with { Fill = Lettering.Leaf }).Left(), Pixels(-22, 0));
        var tally = card.Label("", Lettering.Body(16).Right(), (size / 2) - Pixels(14, 20));

        level.Shop.Changed += () =>
        {
            var remaining = item.Remaining(level.Store, level.Restaurant).Count();
            price.Active = remaining > 0;
            complete.Active = remaining == 0;
            glow.Active = level.Shop.Chosen == item;

            // Every kitchen starts with one plate slot and one stove.
            tally.Text = item.Steps.Count > 1 ? $"{steps + 1 - remaining} of {steps + 1}" : "";
            picture.Sprite.Colour = Colour.White with { A = card.Collider.Enabled ? 1 : 0.55f };
        };
        return card;
    }
}
