namespace SixSeats.Game;

/// <summary>Burns a roti or a pizza that has not been picked up. Nothing calls this: in play they never burn.</summary>
public static class BreadBurning
{
    public static void Roti_Black1(this LevelController level) => Burn(level, Slot.One.Roti, GameManager.Instance.RotiPicked);

    public static void Pizza_Black1(this LevelController level) => Burn(level, Names.Pizza, GameManager.Instance.PizzaPicked);

    private static void Burn(LevelController level, string name, bool picked)
    {
        var food = level.Scene.Find(name);
        level.Log.Debug(food is null ? $" {name} does NOT  exist " : $" {name} exist ");
        if (food is not null && !picked)
        {
            (food.Sprite.Colour, food.Tag) = (Colour.Grey(0.05f), Tags.Burnt);
        }
    }
}
