/*
 * Turns owned upgrades into working kitchen equipment. OpenKitchen runs once at level start and
 * passes each owned upgrade to Install, which removes its padlock and then switches on whatever
 * that upgrade provides. Shop calls Install directly after a sale, and InstallOwned again when the
 * shop pop-up is left, so installing the same upgrade twice must do no harm.
 */
namespace SixSeats.Game;

/// <summary>Makes owned upgrades appear and work in the kitchen, at the start of a level and on purchase alike.</summary>
internal sealed class Outfitter(LevelController level)
{
    private static GameManager State => GameManager.Instance;

    private Scene Scene => level.Scene;

    /// <summary>Scenes are built with everything locked, so only what is owned has to change.</summary>
    public void OpenKitchen()
    {
        // LevelController's reset leaves this flag alone, so it is lowered here, before
        // InstallOwned raises the flags of owned machines.
        State.CoffeButton2 = false;
        // The first stove is no upgrade, so no case in Install would light it.
        Light(Hob.One);
        InstallOwned();
    }

    public void InstallOwned()
    {
        foreach (var upgrade in Enum.GetValues<Upgrade>().Where(upgrade => level.Store.Owns(level.Restaurant, upgrade)))
        {
            Install(upgrade);
        }
    }

    /// <summary>
    /// Ownership is not checked here; callers pass only what the store already records as owned.
    /// </summary>
    public void Install(Upgrade upgrade)
    {
        var padlock = Scene[upgrade.Padlock()];
        padlock.Sprite.Hide();
        padlock.SwitchButton(on: false);
        switch (upgrade)
        {
            case Upgrade.Stove2 or Upgrade.Stove3:
                // Single throws unless exactly one hob carries this upgrade, and the plate slots
                // below follow the same rule.
                InstallStove(Hob.All.Single(hob => hob.Upgrade == upgrade));
                break;
            case Upgrade.PlateSlot2 or Upgrade.PlateSlot3:
                var slot = Slot.All.Single(slot => slot.Upgrade == upgrade);
                slot.WantsPlate(State) = Scene[slot.Name].Collider.Enabled = true;
                break;
            case Upgrade.BunDispenser:
                Scene[Names.BunDispenser].SwitchButton(on: true);
                break;
            case Upgrade.CoffeeMachine:
                InstallMachine(DrinkMachine.Coffee);
                break;
            case Upgrade.ColdDrinkMachine:
                InstallMachine(DrinkMachine.Cold);
                break;
            case Upgrade.Pizza:
                level.After(LevelController.Moment, level.Add_Drag_Pizza);
                break;
            case Upgrade.FishKebab:
                level.After(LevelController.Moment, level.Counter.Add_Drag_KababFish);
                break;
            case Upgrade.VegKebab:
                level.After(LevelController.Moment, level.Counter.Add_Drag_KababVeg);
                break;
        }
    }

    private void InstallStove(Hob hob)
    {
        hob.SetFree(Scene, true);
        Light(hob);
        // A restaurant whose trait returns null has no sprite to show for this stove.
        if (level.Traits.StoveSprite(hob) is { } pan)
        {
            Scene[pan].Sprite.Show();
        }
    }

    private void InstallMachine(DrinkMachine machine)
    {
        // Both are needed: the button takes the press, but CounterServices.Pour returns at once
        // while this flag is down.
        machine.MayPour(State) = true;
        Scene[machine.Button].SwitchButton(on: true);
    }

    private void Light(Hob hob)
    {
        // The restaurant's row decides which flames belong together, so one hob may light several.
        foreach (var lit in level.Row.LitWith(hob))
        {
            Scene[lit.Flames].Get<ParticleSystem>().Play();
        }
    }
}
