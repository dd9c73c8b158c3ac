/*
 * Lays out everything on a kitchen's counter when the level is set up: Build walks through props,
 * food sources, stoves, plate slots, drink machines, oven, bin and roti plate. The layout says
 * where things stand, while the cast supplies the station components that are attached to them.
 * Carriable things get a collider and a body, stations get a trigger, and whatever must be bought
 * gets a padlock that leads into the shop panel. Many objects are found again by name, by
 * TutorialArrows for one, so names given here are part of a contract.
 */
using SixSeats.Game;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>Puts a kitchen's sources, stations, machines and padlocks in place. Pixel offsets line a picture up with the food that lies on it.</summary>
internal sealed class Worktop(Cast cast, KitchenLayout layout, ShopPanel shop)
{
    // Food and a small station meet when their middles are within 0.45 by 0.3, which is a little more than half the grip:
    // wherever food is held, it is taken by the time the pointer reaches the station's middle.
    private static readonly Vector2 FoodSize = new(0.6f, 0.4f);
    /// <summary>
    /// Two boxes touch when their middles are within half the sum of their sizes: (0.6 + 0.3) / 2 =
    /// 0.45 and (0.4 + 0.2) / 2 = 0.3. Half this grip is 0.43 by 0.29, just inside that, and the
    /// three sizes must keep that relation if one is changed.
    /// </summary>
    private static readonly Vector2 FoodGrip = new(0.86f, 0.58f);
    private static readonly Vector2 SmallTrigger = new(0.3f, 0.2f);

    private LevelController Level => cast.Level;

    private Scene Scene => Level.Scene;

    private KitchenSpots Spots => KitchenSpots.Of(Level.Restaurant);

    private int Number => (int)Level.Restaurant;

    public void Build()
    {
        // The letter follows the position in the list, so the second prop of restaurant 2 uses
        // places/prop2b. Reordering the layout's props swaps their pictures.
        foreach (var (i, place) in layout.Props.Index())
        {
            Furniture("prop", $"places/prop{Number}{(char)('a' + i)}", place);
        }

        AddSources();
        Array.ForEach(cast.Stoves, AddStove);
        // Assumes that the cast's stoves are the first ones of Hob.All: with two stoves, the
        // flames from the third hob on are made here.
        foreach (var missing in Hob.All.Skip(cast.Stoves.Length))
        {
            // The level lights these flames too, though this kitchen has no stove for them.
            Scene.Create(missing.Flames, KitchenScene.OffStage).Add(new ParticleSystem(Sparks.Flames) { Enabled = false });
        }

        foreach (var slot in Slot.All)
        {
            AddSlot(slot);
        }

        AddMachine(DrinkMachine.Coffee, "coffee-machine", "cup", Sparks.Coffee, Level.Counter.CoffeeButton);
        AddMachine(DrinkMachine.Cold, "cold-machine", "glass", Sparks.Soda, Level.Counter.CoffeeButton1);
        AddOven();
        AddBasket();
        // The names RotiPlate, Oven and Basket are looked up as plain text in TutorialArrows; if
        // one changes here alone, its arrow finds no target.
        AddTrigger(Furniture("RotiPlate", Own("roti-plate"), layout.RotiPlate, drop: 4), cast.RotiPlate, SmallTrigger);
    }

    private static SceneObject Carriable(SceneObject item, Vector2 size, Vector2 grip, Vector2 offset = default)
    {
        // Size is what meets the stations and GripSize is what the pointer can take hold of. The
        // collider starts off, so the item cannot be picked up until something turns it on.
        item.Add(new BoxCollider { Size = size, GripSize = grip, Offset = offset, Enabled = false });
        item.Add(new KinematicBody());
        return item;
    }

    private static void AddTrigger(SceneObject item, Station station, Vector2 size, Vector2 offset = default, bool on = true)
    {
        // A station that is still locked passes false for on, which keeps food from being accepted
        // there before the purchase.
        item.Add(new BoxCollider { IsTrigger = true, Size = size, Offset = offset, Enabled = on });
        item.Add(station);
    }

    private void AddSources()
    {
        OnTray(Names.PattySource, Tags.RawPatty, "food/patty", layout.Patty, KitchenSpots.PattyHome);
        OnTray(Names.RotiSource, Tags.RotiSource, "food/roti", layout.Roti, Spots.RotiHome);
        OnTray(Names.PizzaSource, Tags.PizzaSource, "food/pizza-raw", layout.Pizza, Spots.PizzaHome, Upgrade.Pizza);
        // Pairs by position, so Kebab.All has to run plain, fish, veg. Zip stops at the shorter
        // side: a further kebab without a place here would get no tray, and no error.
        foreach (var (kebab, place) in Kebab.All.Zip([layout.Kebab, layout.Fish, layout.Veg]))
        {
            OnTray(kebab.Source, Tags.RawKebab, $"food/{kebab.SourceSprite}", place, KitchenSpots.KebabHome, kebab.Dish.Needs);
        }

        Furniture("plate stack", "kitchen/plate-stack", layout.Plates, drop: 8);
        var plate = Homed(Names.PlateSource, "food/plate", layout.Plates, KitchenSpots.PlateHome, KitchenOrder.Source);
        plate.Tag = Tags.Plate;
        // Unlike the food sources on trays, plates can be taken from the start.
        plate.Collider.Enabled = true;
        plate.Add(new patti_Drag1());

        Furniture("tray", Own("tray"), layout.Buns, drop: 4);
        var buns = Scene.Group(Names.BunDispenser, KitchenOrder.Dish, layout.Buns + Pixels(0, 9)).Showing("food/bun");
        // The dispenser uses the same collider as food but answers a press instead of being
        // dragged. Collider and button both start off, and the tutorial's bun arrow waits for the
        // collider.
        Carriable(buns, FoodSize, FoodGrip).Add(new Button(Level.Counter.BurgerButton) { SendsOnPress = true, Enabled = false });
        AddPadlock(Upgrade.BunDispenser, layout.Buns);
    }

    private void OnTray(string name, string tag, string picture, Vector2 place, Vector2 home, Upgrade? needs = null)
    {
        // TutorialArrows.Tray looks for this exact name, the source's name followed by "tray".
        Furniture($"{name} tray", Own("tray"), place, drop: 4);
        Homed(name, picture, place, home, KitchenOrder.Source).Tag = tag;
        AddPadlock(needs, place);
    }

    /// <summary>An item under a parent that puts its home point, a local position, on the wanted place.</summary>
    private SceneObject Homed(string name, string picture, Vector2 place, Vector2 home, int order, Vector2 colliderOffset = default) =>
        Carriable(Scene.Create($"{name} home", place - home).CreateChild(name, home).At(order).Showing(picture), FoodSize, FoodGrip, colliderOffset);

    private void AddStove(Stove stove)
    {
        var hob = stove.Hob;
        var place = layout.Pans[hob.Number - 1];
        var (drop, toPan) = (Pixels(0, -10), new Vector2(hob.PanOffset, 0));
        var burner = Furniture("burner", Own("stove"), place, drop: 10);
        var ring = burner.Picture("kitchen/flames", drop);
        // StoveLife sits on the ring because it sets the ring's own colour. Steam and smoke are
        // groups of their own, not children of the burner, and the smoke is moved about in scene
        // positions while it follows burnt food.
        ring.Add(new StoveLife(
            stove,
            burner.CreateChild(hob.Flames, Pixels(0, -24)).Add(new ParticleSystem(Sparks.Flames)),
            Scene.Group("steam", KitchenOrder.Air, place).Add(new ParticleSystem(Sparks.Steam)),
            Scene.Group("smoke", KitchenOrder.Air, place).Add(new ParticleSystem(Sparks.Smoke))));

        // The stove's object stands beside its pan, by as much as it puts its food to the side.
        var station = Scene.Group(hob.Name, KitchenOrder.Furniture, place - toPan);
        // The station stands at place - toPan, and the offset adds toPan again, so the trigger is
        // centred on the pan itself.
        AddTrigger(station, stove, SmallTrigger, toPan, on: hob.Upgrade is null);

        var boughtPan = hob.Upgrade is null ? null : Level.Traits.StoveSprite(hob);
        // The pan is drawn on the station's own object when no bought sprite is named or when that
        // sprite bears the hob's name. Otherwise it needs a child, so that it can carry the other
        // name.
        var pan = boughtPan is null || boughtPan == hob.Name ? station : station.CreateChild(boughtPan);
        // With a bought sprite named, the pan starts unseen; without one it shows at once.
        pan.Showing("kitchen/pan", offset: toPan + drop).Sprite.Show(boughtPan is null);
        AddPadlock(hob.Upgrade, place);
    }

    private void AddSlot(Slot slot)
    {
        var place = Spots[slot].Plate;
        var mat = Furniture(slot.Name, Own("mat"), place);
        // Slot numbers start at one and the array at zero.
        AddTrigger(mat, cast.Slots[slot.Number - 1], SmallTrigger, on: slot.Upgrade is null);
        // Both markers use the same picture and start hidden; only their names tell them apart.
        mat.Picture("kitchen/shadow").Named(slot.BunMarker).Hidden();
        mat.Picture("kitchen/shadow").Named(slot.RotiMarker).Hidden();

        // A filled dish gets a tall collider. It hangs down, or it would brush other customers' icons on its way up.
        Homed(slot.KebabDish, Kebab.Plain.DishPicture, place + Pixels(0, 4), KitchenSpots.KebabDishHome, KitchenOrder.Dish, new Vector2(0, -0.375f)).Hidden();
        AddPadlock(slot.Upgrade, place);
    }

    private void AddMachine(DrinkMachine machine, string picture, string cup, ParticleStyle stream, Action press)
    {
        // The body stands 33 pixels above the machine's spot, while the padlock below goes on the
        // spot itself.
        var place = Spots[machine] + Pixels(0, 33);
        var body = Furniture(machine == DrinkMachine.Cold ? Names.ColdDrinkMachine : "CoffeeMachine", Own(picture), place);
        var button = body.Picture("kitchen/machine-button", Pixels(34, 29)).Named(machine.Button);

        // The whole machine takes the press, not only its small button.
        button.Add(new BoxCollider { Size = body.Sprite.Size, Offset = -button.LocalPosition, Enabled = false });
        // The collider is off on both machines to begin with. The cold machine's button is already
        // enabled and lacks only that, while the coffee machine's button has to be enabled as
        // well.
        button.Add(new Button(press) { SendsOnPress = true, Sound = Scene.Click(), Enabled = machine == DrinkMachine.Cold });
        body.CreateChild(machine.Stream, Pixels(0, 2)).At(KitchenOrder.Air).Add(new ParticleSystem(stream));

        var template = Scene.Group(machine.Template, KitchenOrder.Cup, KitchenScene.OffStage).Showing($"food/{cup}");
        Carriable(template, template.Sprite.Size, new Vector2(0.7f, 0.62f));
        // Fills up the children so that the full cup, added next, lands at index DrinkChild. If
        // that is 1, one saucer takes index 0 and the full cup index 1; if it is 0, nothing is
        // added. Any other child added before the full cup would shift it.
        while (template.Children.Count < machine.DrinkChild)
        {
            template.CreateChild("saucer");
        }

        template.Picture($"food/{cup}-full").Hidden();
        // Moves the pressable area up by the same 33 pixels, so that it covers the whole machine
        // though the padlock hangs lower.
        AddPadlock(machine.Dish.Needs, Spots[machine], covers: new Box(Pixels(0, 33), body.Sprite.Size));
    }

    private void AddOven()
    {
        // A drop of -8 raises the picture by 8 pixels, and the light and both doors are placed at
        // 8 to lie exactly over it.
        var oven = Furniture("Oven", Own("oven"), layout.Oven, drop: -8);
        // Larger than the small stations: food is taken within (0.6 + 0.7) / 2 = 0.65 across and
        // (0.4 + 0.45) / 2 = 0.425 up or down.
        AddTrigger(oven, cast.Oven, new Vector2(0.7f, 0.45f));
        oven.Picture(Own("oven-light"), Pixels(0, 8)).Named(Names.OvenLight).Hidden();
        oven.Picture(Own("oven-open-door"), Pixels(0, 8)).Named(Names.OvenOpenDoor).Hidden();
        oven.Picture(Own("oven-door"), Pixels(0, 8)).Named(Names.OvenDoor).At(KitchenOrder.OvenDoor);
    }

    private void AddBasket()
    {
        var basket = Furniture("Basket", Own("bin-back"), Spots.Basket, drop: 61);
        AddTrigger(basket, cast.Basket, new Vector2(0.6f, 0.6f), Pixels(0, -18));
        // Matches the drop of 61 given to the back. The front is a separate picture with its own
        // order, so that things can be drawn between the two.
        basket.Picture(Own("bin-front"), Pixels(0, -61)).At(KitchenOrder.BasketFront);
    }

    /// <summary>A padlock that opens the shop at what it locks, for a press anywhere on that thing.</summary>
    private void AddPadlock(Upgrade? locks, Vector2 place, Box? covers = null)
    {
        // Null means that there is nothing to buy, so callers can pass the upgrade without
        // checking it.
        if (locks is { } upgrade)
        {
            var area = covers ?? new Box(Vector2.Zero, FoodGrip);
            var padlock = Scene.Group(upgrade.Padlock(), KitchenOrder.Padlock, place).Showing("kitchen/padlock", Pixels(43, 50));
            padlock.Add(new BoxCollider { Size = area.Size, Offset = area.Centre });
            // The item that sells this upgrade must be among the shop panel's wares, or OpenAt
            // throws when the padlock is pressed.
            padlock.Add(new Button(() => shop.OpenAt(ShopItem.Selling(upgrade))) { Sound = Scene.Click() });
        }
    }

    /// <param name="drop">How many pixels below the place the picture's middle lies.</param>
    private SceneObject Furniture(string name, string picture, Vector2 place, float drop = 0) =>
        Scene.Group(name, KitchenOrder.Furniture, place).Showing(picture, offset: Pixels(0, -drop));

    /// <summary>
    /// Restaurant 2's stove, for example, comes from kitchen2/stove.
    /// </summary>
    private string Own(string picture) => $"kitchen{Number}/{picture}";
}
