/*
 * Compares the flags in the game's state with the objects in the scene, for the stations whose
 * upgrades the save owns. Check takes a new KitchenView at each call, goes through hobs, slots,
 * drink machines, food and sources, and throws at the first that disagrees. Two tables carry over
 * between calls: where and when each object was first seen, and since when a source has been due
 * but unusable. The time limits therefore work only if Check is called again and again, with one
 * inspector for each loaded level.
 */
namespace SixSeats.Playtest;

/// <summary>Checks that a running level's flags agree with what stands on its stations, and that all of them can still be used.</summary>
internal sealed class KitchenInspector(Play game)
{
    private readonly LevelController level = game[Names.LevelController].Get<LevelController>();
    private readonly Dictionary<SceneObject, (Vector2 Place, double Since)> firstSeen = [];
    private readonly Dictionary<string, double> unarmedSince = [];

    public Restaurant Restaurant => level.Restaurant;

    /// <summary>The upgrades of this restaurant that the save holds.</summary>
    public IEnumerable<Upgrade> Owned => Enum.GetValues<Upgrade>().Where(upgrade => game.Save.Owns(level.Restaurant, upgrade));

    private double Now => game.Engine.Clock.Time;

    /// <summary>Longer than any cooking, baking or pouring.</summary>
    private float LongestWait => Math.Max(Math.Max(Cooking.CookingTime, CounterServices.PouringTime), level.Traits.BakingTime) + 0.5f;

    public void Check()
    {
        if (!level.mb)
        {
            return;
        }

        var view = new KitchenView(game.Scene);
        foreach (var hob in Hob.In(level.Restaurant).Where(hob => Owns(hob.Upgrade)))
        {
            var food = view.OnStoves.Count(item => Hob.Of(item) == hob);
            // With no food the hob must be free and its collider on; with one piece both must be
            // the other way round; two pieces always fail.
            Require(food <= 1 && hob.IsFree(game.State) == (food == 0) && game[hob.Name].Collider.Enabled == (food == 0), hob.Name, "disagrees with its food");
        }

        foreach (var slot in Slot.All.Where(slot => Owns(slot.Upgrade)))
        {
            CheckSlot(slot, view);
        }

        foreach (var machine in DrinkMachine.All.Where(machine => Owns(machine.Dish.Needs)))
        {
            // Pouring is allowed exactly when no cup is in the scene, but the button must stay
            // clickable in both cases.
            Require(machine.MayPour(game.State) == game.Scene.Find(machine.Cup) is null && game[machine.Button].Collider.Enabled, machine.Button, "disagrees with its cup");
        }

        foreach (var item in view.OnStoves.Concat(view.Dishes))
        {
            // Food still cooking or pouring cannot be dragged, so it is given the longest wait
            // from when it was first seen. One that can be dragged passes whatever its age.
            Require(IsDraggable(item) || Now - FirstSeen(item).Since < LongestWait, item.Name, "never becomes draggable");
            CheckPlace(item);
        }

        CheckSources(view);
    }

    private static bool IsDraggable(SceneObject item) => item.Collider.Enabled && item.Find<DragHandler>() is not null;

    private static void Require(bool holds, string subject, string complaint)
    {
        if (!holds)
        {
            throw new SoakException($"\"{subject}\" {complaint}.");
        }
    }

    /// <summary>
    /// A station that needs no upgrade has null here and counts as owned.
    /// </summary>
    private bool Owns(Upgrade? upgrade) => upgrade is not { } needed || game.Save.Owns(level.Restaurant, needed);

    private void CheckSlot(Slot slot, KitchenView view)
    {
        // The plate's parent tells what the slot holds. Without a plate this is null, so neither
        // the kebab nor the roti comparison below can match.
        var dish = game.Scene.Find(slot.Plate)?.Parent;
        var (bun, kebab, roti) = (game.Scene.Find(slot.Burger) is not null, game[slot.KebabDish].Sprite.IsShown, dish?.Name == slot.Roti);
        Require(slot.WantsPlate(game.State) == !view.HasPlate(slot), slot.Name, "disagrees with its plate");
        Require(slot.TakesFilling(game.State) == !(bun || kebab) && kebab == (dish?.Name == slot.KebabDish), slot.Name, "disagrees with its filling");
        Require(game[slot.BunMarker].Sprite.IsShown == bun && game[slot.RotiMarker].Sprite.IsShown == roti, slot.Name, "disagrees with its markers");
        // The slot's own collider is on only while it holds no dish or a roti.
        Require(game[slot.Name].Collider.Enabled == (dish is null || roti), slot.Name, "has its trigger the wrong way");
    }

    private void CheckSources(KitchenView view)
    {
        // The roti and kebab sources fall due once the start button is there and disabled; if it
        // is not found, they are not due.
        var started = game.Scene.Find("StartLevel") is { Button.Enabled: false };
        var (pizzaOut, rotiOut) = (view.Dishes.Any(dish => dish.Tag == Dish.Pizza.Tag), view.Dishes.Any(dish => dish.Tag == Dish.Roti.Tag));
        CheckSource(Names.PlateSource, due: true);
        // The patty source is due only while some slot has a bun to take it.
        CheckSource(Names.PattySource, due: Slot.All.Any(view.HasBun));
        CheckSource(Names.RotiSource, due: started && !rotiOut, game.State.RotiDrag);
        CheckSource(Names.PizzaSource, due: Owns(Upgrade.Pizza) && !pizzaOut, game.State.PizzaDrag);
        foreach (var kebab in Kebab.All)
        {
            CheckSource(kebab.Source, due: started && Owns(kebab.Dish.Needs));
        }
    }

    /// <summary>Arming takes a moment of game time, so a source that is due has a little while to be armed.</summary>
    private void CheckSource(string name, bool due, bool flag = true)
    {
        CheckPlace(game[name]);
        if (!due || (flag && IsDraggable(game[name])))
        {
            // Being usable, or not being due, wipes the time noted, so separate short gaps do not
            // add up.
            unarmedSince.Remove(name);
        }
        else if (!unarmedSince.TryAdd(name, Now))
        {
            // The first look only notes the time. If that was at 10.0, a look at 10.1 passes and
            // one at 10.3 throws.
            Require(Now - unarmedSince[name] < 0.2, name, "can no longer be used");
        }
    }

    /// <summary>Whatever is not being held lies where it first lay.</summary>
    private void CheckPlace(SceneObject item)
    {
        // An item under the pointer may be anywhere, so it is neither compared nor has its place
        // noted here.
        if (item != game.Engine.Input.Pressed)
        {
            Require(Vector2.Distance(item.Position, FirstSeen(item).Place) < 0.01f, item.Name, $"has been left at {item.Position:0.00}");
        }
    }

    /// <summary>
    /// The first request records the present place and time and later ones return that record
    /// unchanged, so a first comparison always finds a distance of zero.
    /// </summary>
    private (Vector2 Place, double Since) FirstSeen(SceneObject item) =>
        firstSeen.TryGetValue(item, out var seen) ? seen : firstSeen[item] = (item.Position, Now);
}
