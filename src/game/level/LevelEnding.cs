/*
 * Takes a level from its coins to its result and on to the next scene. Coins raise CoinCounter in
 * the shared game state; LevelController.Update compares that with the goal, checks the timer, and
 * schedules Step20 for a win or ReloadScene for time-up. Both show the result first through
 * ShowResult, which holds play still, and then record in the store what has been unlocked.
 * SubSelection, Home and Reply then leave by loading another scene.
 */
namespace SixSeats.Game;

/// <summary>The coins that lead to a level's end, its two endings, what they unlock, and the ways out of the pop-up.</summary>
public sealed class LevelEnding(LevelController level)
{
    /// <summary>
    /// The height within the pop-up for a win; LevelTraits also takes it as the default for
    /// time-up.
    /// </summary>
    internal const float GaugeHeight = 2.24f;

    private static GameManager State => GameManager.Instance;

    private static bool IsLastLevel => State.SelectionNumber == LevelPlan.Last;

    private Scene Scene => level.Scene;

    private IIntStore Store => level.Store;

    private EndingFittings Fittings => level.Fittings.Ending;

    public void CoinButton(int n)
    {
        // The coin's value counts twice: Collect adds it to this level's total, which decides goal
        // and stars, and AddCoins below puts it in the wallet. Calling Collect alone leaves the
        // wallet as it was.
        Collect(Scene[Names.Coin(n)]);
        Scene[Names.CoinBurst(n)].Get<ParticleSystem>().Play();
        Store.AddCoins(LevelPlan.CoinValue);
        level.Log.Debug($"{Store.Coins()}");
    }

    /// <summary>On to the level selection; after the last level, however it ended, to the map with the next restaurant open.</summary>
    public void SubSelection()
    {
        if (IsLastLevel)
        {
            Home();
            LogLastLevel();
            OpenNextRestaurant();
        }
        else if (LevelController.Plan is not null)
        {
            // Without a plan for the selected number, nothing is loaded.
            level.Engine.LoadScene(SceneNames.LevelSelection(level.Restaurant));
        }
    }

    public void Home() => level.Engine.LoadScene(SceneNames.Map);

    /// <summary>Plays the level again.</summary>
    public void Reply() => level.Engine.LoadScene(SceneNames.Gameplay(level.Restaurant));

    /// <summary>Takes a coin off the counter and adds it to the level's coins.</summary>
    internal static void Collect(SceneObject coin)
    {
        // The button goes off first, so the coin cannot be collected again during the half second
        // it takes to shrink.
        coin.SwitchButton(on: false);
        coin.ScaleTo(Vector2.Zero, 0.5f);
        State.CoinCounter += LevelPlan.CoinValue;
    }

    internal static void ShowFigures(TextMesh earned, TextMesh served, TextMesh failed)
    {
        earned.Show(State.CoinCounter);
        served.Show(State.SuccessCharacter);
        failed.Show(State.FailCharacter);
    }

    internal static void LightStars(Scene scene)
    {
        // With two stars earned, stars 1 and 2 are shown; with none, the loop does not run. Stars
        // are only shown here, never hidden.
        for (var star = 1; star <= LevelPlan.Stars(State.CoinCounter); star++)
        {
            scene[Names.Star(star)].Sprite.Show();
        }
    }

    internal static void CharacterStop(IEnumerable<SceneObject> customers)
    {
        foreach (var customer in customers)
        {
            // A customer without a mover is simply switched off.
            customer.Find<CustomerMover>()?.Destroy();
            customer.Active = false;
        }
    }

    /// <summary>The level is won.</summary>
    internal void Step20()
    {
        level.Log.Debug(" Level Succeeded  ");
        if (level.Traits.HasFanfare)
        {
            Scene[Names.Confetti].Get<ParticleSystem>().Play();
            Scene.Sound(Sounds.Win).Play();
            Scene.Sound(Sounds.Cheer).Play();
        }

        ShowResult(Fittings.LevelCom, GaugeHeight);
        UnlockLevel();
        // Only a win opens the next restaurant at once; after time-up on the last level that waits
        // for SubSelection.
        if (IsLastLevel)
        {
            OpenNextRestaurant();
        }
    }

    /// <summary>The time is up.</summary>
    internal void ReloadScene()
    {
        level.Log.Debug(" Reload Scene .... Failure ");
        if (level.Traits.HasFanfare)
        {
            Scene.Sound(Sounds.Loss).Play();
        }

        ShowResult(Fittings.LevelFail, level.Traits.TimeUpGaugeHeight);
        // A level lost on time still unlocks what follows if its coins earned at least one star;
        // with zero stars the pattern fails and nothing is recorded.
        if (LevelPlan.Stars(State.CoinCounter) is > 0 and var stars)
        {
            UnlockLevel();
            level.Log.Debug($"{stars}s");
        }
    }

    private void ShowResult(SceneObject panel, float gaugeHeight)
    {
        // The shop may have been opened in the moment between the last coin and the ending.
        level.Shop.ClosePanel();
        // This must follow ClosePanel, which releases the shop's hold and could set the clock
        // running again. The ending's hold also makes Shop.OpenBuy return without opening.
        level.Flow.Hold(Holds.Ending);
        panel.Active = Fittings.LevelPopUp.Active = true;
        HangInPopUp(Fittings.Coin, new Vector2(-4.44f, gaugeHeight), Names.CoinBar);
        HangInPopUp(Fittings.Diamond, new Vector2(2.58f, gaugeHeight), Names.DiamondBar);
        ShowFigures(Fittings.EarningText, Fittings.SuccessText, Fittings.FailedText);
        LightStars(Scene);
        CharacterStop(level.Fittings.Characters);
    }

    private void HangInPopUp(SceneObject gauge, Vector2 place, string bar)
    {
        // The parent is set before the position, because LocalPosition is measured from the
        // parent.
        gauge.SetParent(Fittings.LevelPopUp);
        gauge.LocalPosition = place;
        Scene[bar].Sprite.ClipWidth += level.Clock.Delta * (Store.Coins() / LevelPlan.CoinValue);
    }

    private void UnlockLevel()
    {
        if (IsLastLevel)
        {
            Store.Raise(SaveKeys.RestaurantPassed(level.Restaurant));
            LogLastLevel();
        }
        else if (LevelController.Plan is { } plan)
        {
            // Winning level 3, for example, opens level 4. The last level has no successor, so the
            // branch above marks the restaurant as passed instead.
            Store.Raise(SaveKeys.LevelOpen(level.Restaurant, plan.Number + 1));
        }
    }

    /// <summary>
    /// A won last level comes here twice, from Step20 and again from SubSelection, and raises the
    /// same key. The final restaurant has no Next, so nothing happens there.
    /// </summary>
    private void OpenNextRestaurant()
    {
        if (level.Row.Next is { } next)
        {
            Store.Raise(next.Keys.Open);
        }
    }

    private void LogLastLevel()
    {
        if (level.Traits.LogsLastLevel)
        {
            level.Log.Debug("done");
        }
    }
}
