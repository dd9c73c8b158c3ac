namespace SixSeats.Game;

/// <summary>
/// Times the food on the stoves: cooked after four seconds, burnt after four more. Names are reused,
/// so every step carries the very copy that it was started for.
/// </summary>
internal sealed class Cooking(LevelController level)
{
    internal const float CookingTime = 4;
    internal const float BurningTime = 4;

    /// <summary>Whose burn timer fired last: the stove's number for a patty, its negative for a kebab.</summary>
    public int unix { get; private set; }

    public void FryPatty(Hob hob, SceneObject patty) => level.After(CookingTime, () => Patti_Baked(hob, patty));

    public void GrillKebab(Hob hob, SceneObject kebab)
    {
        if (level.Traits.KebabRoutineStoves.Contains(hob))
        {
            level.StartRoutine(Tryingfn(hob, kebab));
        }
        else
        {
            level.After(CookingTime, () => Kabab_Baked(hob, kebab));
        }
    }

    private IEnumerable<Wait> Tryingfn(Hob hob, SceneObject kebab)
    {
        yield return Wait.Seconds(CookingTime);
        Kabab_Baked(hob, kebab);
    }

    private void Patti_Baked(Hob hob, SceneObject patty)
    {
        patty.Sprite.Colour = Colour.Grey(0.4f);
        Ready(patty, Hint.PlatePatty);
        level.StartRoutine(PattiBothering(hob, patty));
    }

    private void Kabab_Baked(Hob hob, SceneObject food)
    {
        var kebab = Kebab.OnStove(food);
        if (kebab == Kebab.Plain)
        {
            level.Log.Debug("Arha hy yshsn bhi");
        }

        food.Sprite.Load(kebab.CookedPicture);
        Ready(food, kebab.PlateHint);
        level.StartRoutine(KbabBothering(hob, food));
    }

    private IEnumerable<Wait> PattiBothering(Hob hob, SceneObject patty)
    {
        yield return Wait.Seconds(BurningTime);
        unix = hob.Number;
        Patti_Black(hob, patty);
    }

    private IEnumerable<Wait> KbabBothering(Hob hob, SceneObject food)
    {
        yield return Wait.Seconds(BurningTime);
        unix = -hob.Number;
        Kabab_Black(hob, food);
    }

    private void Patti_Black(Hob hob, SceneObject patty) => Burn(patty, $"Patti {hob.Number}", Colour.Grey(0.05f));

    private void Kabab_Black(Hob hob, SceneObject food)
    {
        if (Burn(food, $"kabab {hob.CopySuffix}", Colour.Grey(0.5f)))
        {
            level.Tutorial.Hide(Kebab.OnStove(food).PlateHint);
            if (level.Traits.BasketArrowStoves.Contains(hob))
            {
                level.Tutorial.Show(Hint.Discard);
            }
        }
    }

    private void Ready(SceneObject food, Hint wayToPlate)
    {
        food.MakeDraggable<patti_Drag2>();
        level.Scene.Sound(Sounds.Ready).Play();
        if (level.Traits.PointsAtReadyFood)
        {
            level.Tutorial.Show(wayToPlate);
        }
    }

    /// <summary>Burns the food unless it has gone onto a plate or into the basket, and tells whether it did.</summary>
    private bool Burn(SceneObject food, string title, Colour charred)
    {
        level.OnBurnStep(food.Name);
        if (food.IsDestroyed || food.Tag == SceneObject.Untagged)
        {
            level.Log.Debug($" {title} does NOT  exist ");
            return false;
        }

        level.Log.Debug($" {title} exist ");
        food.Sprite.Colour = charred;
        food.Tag = Tags.Burnt;
        level.Scene.Sound(Sounds.Burnt).Play();
        return true;
    }
}
