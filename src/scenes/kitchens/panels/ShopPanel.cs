/*
 * Builds the shop's whole interface once, in the constructor, and afterwards keeps it up to date
 * through handlers on the level shop's Changed event and through tints worked out live. The
 * shelves, with their cards and till, are made under the frame used during play; they go to
 * ShopFittings together with the frame shown after a level, the price tags and the error text. One
 * list of wares feeds both the cards and the tags. OpenAt is the way in for a padlock, which wants
 * a particular item chosen and on view.
 */
using SixSeats.Game;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The two shops, the shelves that they share, and the error sign.</summary>
internal sealed class ShopPanel
{
    /// <summary>
    /// Both are pixel positions across the panel, which is 1040 wide and so spans -520 to 520. In
    /// either layout the cards reach from -476 to 172, and the preview card from 203 to 473, so a
    /// change to one centre or card width has to leave that gap.
    /// </summary>
    private const float ShelfCentre = -152;
    private const float TillCentre = 338;

    /// <summary>The buy button when the chosen item has nothing left to sell, or when nothing is chosen.</summary>
    private static readonly Colour SoldOut = Colour.White with { A = 0.4f };

    /// <summary>The buy button while the wallet cannot pay for the chosen item: greyed, and a little faded.</summary>
    private static readonly Colour TooDear = Colour.Grey(0.8f) with { A = 0.6f };

    private readonly LevelController level;
    /// <summary>
    /// List order is shelf order, within a page too. Each item may appear only once, since OpenAt
    /// uses Single and AddTill builds a dictionary keyed by item, and both throw on a duplicate.
    /// </summary>
    private readonly IReadOnlyList<Ware> wares;

    public ShopPanel(LevelController level)
    {
        this.level = level;
        var shop = level.Shop;
        wares =
        [
            new(ShopItem.BurgerUnlock, "Burger buns", "Adds burgers\nto your menu.", shop.BurgerUnlockButton),
            new(ShopItem.PizzaUnlock, "Pizza", "Adds pizza\nto your menu.", shop.PizzaUnlockButton),
            new(ShopItem.PannelPlate, "Plate slot", "Room to prepare\none more dish.", shop.PlateButton),
            new(ShopItem.PannelStove, "Stove", "One more pan\nfor kebabs and patties.", shop.StoveButton),
            new(ShopItem.PannelCoffee, "Coffee", "Gets the coffee\nmachine going.", shop.CoffeeButton2),
            new(ShopItem.ColddrinkUnlock, "Cold drinks", "Gets the cold-drink\nmachine going.", shop.ColddrinkButton),
            new(ShopItem.FishUnlock, "Fish kebab", "Adds fish kebabs\nto your menu.", shop.FishButton),
            new(ShopItem.VegUnlock, "Veg kebab", "Adds veg kebabs\nto your menu.", shop.VegButton),
        ];

        var inPlay = Frame(Names.ShopPanel, "CloseShop", shop.CloseShop);
        var afterLevel = Frame("ShopPopUp", "ShopNext", shop.NextButton);
        afterLevel.Active = false;

        var shelves = inPlay.CreateChild("shelves");
        shelves.Panel("Shop", Pixels(1040, 580), Pixels(0, -24), ribbonWidth: 340);
        AddCards(shelves);
        Fittings = new ShopFittings(afterLevel, shelves, AddTill(shelves), AddErrorSign());
    }

    public ShopFittings Fittings { get; }

    /// <summary>Opens the shop panel with an item chosen and in view.</summary>
    public void OpenAt(ShopItem item)
    {
        level.Shop.OpenBuy();
        // Throws unless exactly one ware sells the item. In the paged kitchen the page is turned
        // next: despite their numbers, Move2 goes to page 1 and Move1 to the other, just as on the
        // buttons in AddCards.
        wares.Single(ware => ware.Item == item).Choose();
        if (level is Burger paged)
        {
            (item.Page == 1 ? paged.Move2 : (Action)paged.Move1)();
        }
    }

    private SceneObject Frame(string name, string closeButton, Action close)
    {
        var frame = level.Scene.Dialog(name, Layer.Shop);
        // The button lies over the panel's top right corner, 24 pixels in from the right edge and
        // 20 below the top, so it needs an order above the shop's own.
        frame.RoundButton(closeButton, "close", Paint.Red, Pixels(496, 246), close).At(Layer.Shop + 1);
        return frame;
    }

    private void AddCards(SceneObject shelves)
    {
        if (level is not Burger paged)
        {
            // Four cards to a row, with the division done on whole numbers before the step is
            // applied. Card 5 is column 1, row 1: x is -152 - 0.5 * 164 = -234 and y is 94 - 232 =
            // -138.
            foreach (var (i, ware) in wares.Index())
            {
                ShopCard.Build(level, ware, shelves, Pixels(ShelfCentre + (((i % 4) - 1.5f) * 164), 94 - (i / 4 * 232)), Pixels(156, 222));
            }

            return;
        }

        var pages = shelves.CreateChild(Names.ShopPages, new Vector2(0, Shop.FirstPageHeight));
        foreach (var onPage in wares.GroupBy(ware => ware.Item.Page))
        {
            // Each further page hangs one PageDistance lower in the same container, so moving the
            // container up brings the next page into place. PageWindow watches that container's
            // height, not the page's own, which stays fixed.
            var page = pages.CreateChild($"page{onPage.Key}", Pixels(ShelfCentre, 14) - new Vector2(0, Shop.PageDistance * (onPage.Key - 1)));
            page.Add(new PageWindow(inViewAt: Shop.PageHeight(onPage.Key)));
            foreach (var (i, ware) in onPage.Index())
            {
                // Two cards to a row, 8 pixels apart: card 3 of a page stands at x 164, y -96.
                // Cards beyond page 1 start with their buttons off, as the first page is the one
                // in view.
                ShopCard.Build(level, ware, page, Pixels(((i % 2) - 0.5f) * 328, 96 - (i / 2 * 192)), Pixels(320, 184)).Button.Enabled = onPage.Key == 1;
            }
        }

        // Only the button that leads to the other page is on show.
        var (place, size) = (Pixels(ShelfCentre, -220), Pixels(260, 62));
        var back = shelves.TextButton("ShopPage1", "First page", Paint.Blue, place, size, paged.Move2, icon: "up");
        var onward = shelves.TextButton("ShopPage2", "Next page", Paint.Blue, place, size, paged.Move1, icon: "down");
        // Both buttons share one place, so at most one may be active; comparing with each page
        // number guarantees that.
        level.Shop.Changed += () => (onward.Active, back.Active) = (level.Shop.Page == 1, level.Shop.Page == 2);
    }

    /// <summary>The wallet, the preview with its price tags, and the buy button.</summary>
    private Dictionary<ShopItem, SceneObject> AddTill(SceneObject shelves)
    {
        var wallet = shelves.Capsule("icons/coin", Pixels(TillCentre - 84, 180), 170).Label("0", Gauges.Figures, Pixels(96, 0));
        var preview = shelves.Picture("ui/card", Pixels(TillCentre, -4), Pixels(270, 300));
        preview.Picture("icons/cart", Pixels(0, 68), detail: 1.3f).Named(Names.ShopPreview).LocalScale = new Vector2(1.3f);
        var prompt = preview.Label("Choose something\nfor your kitchen.", Lettering.Body(21), Pixels(0, -30));
        var buy = shelves.TextButton(Names.BuyButton, "Buy", Paint.Green, Pixels(TillCentre, -208), Pixels(230, 80), level.Shop.UpgradeButton, icon: "cart");
        buy.Button.Enabled = buy.Collider.Enabled = false;

        // What is for sale changes only with the shop, but the wallet may change in any frame. Too dear,
        // the button still takes the press, so that the shop can say why it refuses.
        var forSale = false;
        // The test of forSale must come first. It is true only after a Changed that found an item
        // chosen, which is what lets Chosen be read without a null check.
        bool TooDearNow() => forSale && !level.Store.CanPay(level.Shop.Chosen!.Price);
        buy.Add(new LiveTint(() => !forSale ? SoldOut : TooDearNow() ? TooDear : Colour.White, buy.Sprite));
        // The visuals of the button's direct children are gathered once, here, so a part added to
        // the button later would not be tinted.
        buy.Add(new LiveTint(() => TooDearNow() ? ShopCard.MutedInk : Colour.White, [.. buy.Children.SelectMany(part => part.Components.OfType<Visual>())]));

        level.Shop.Changed += () =>
        {
            wallet.Show(level.Store.Coins());
            prompt.Enabled = level.Shop.Chosen is null;
            // With nothing chosen the whole chain gives null, and null == true is false, so the
            // button counts as sold out.
            forSale = level.Shop.Chosen?.Remaining(level.Store, level.Restaurant).Any() == true;
        };
        return wares.ToDictionary(ware => ware.Item, ware => PriceTag(preview, ware));
    }

    private SceneObject PriceTag(SceneObject preview, Ware ware)
    {
        // The title sits at -28, almost on top of the prompt at -30. A tag therefore starts
        // inactive, and the prompt is switched off once something is chosen.
        var tag = preview.CreateChild(ware.Item.PriceTag);
        tag.Label(ware.Title, Lettering.Heading(26), Pixels(0, -28));
        tag.Label(ware.Blurb, Lettering.Body(18), Pixels(0, -71));
        ShopCard.AddPrice(level, ware.Item, tag, Pixels(0, -116));
        tag.Active = false;
        return tag;
    }

    private TextMesh AddErrorSign()
    {
        var panel = level.Scene.Dialog(Names.ErrorSign, Layer.Dialog).Panel("Sorry!", Pixels(560, 360), ribbonWidth: 300);
        panel.Icon("icons/warning", Pixels(0, 84), 72);
        panel.TextButton("CloseError", "OK", Paint.Green, Pixels(0, -94), Pixels(190, 72), level.Shop.CloseBtn);
        // The label is returned, not the panel, so that the holder of the fittings has the
        // sentence itself at hand; it starts with the message about too few coins.
        return panel.Label(Shop.TooFewCoins, Lettering.Body(24), Pixels(0, 0));
    }

    /// <summary>Shrinks a page away as it slides out of the shelves, which have no edge to hide it behind.</summary>
    private sealed class PageWindow(float inViewAt) : Component, IUpdatable
    {
        public void Update()
        {
            // Only the height shrinks, in step with the distance from the page's resting point:
            // 0.75 away gives half height, and 1.5 or more gives none.
            var scale = new Vector2(1, Math.Clamp(1 - (MathF.Abs(Owner.Parent!.LocalPosition.Y - inViewAt) / 1.5f), 0, 1));
            if (Owner.LocalScale != scale)
            {
                Owner.LocalScale = scale;
            }
        }

        /// <summary>
        /// Sets the scale before the first regular update, so a page that starts out of view is not
        /// drawn at full height for a frame.
        /// </summary>
        protected override void OnStart() => Update();
    }
}
