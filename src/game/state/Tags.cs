namespace SixSeats.Game;

/// <summary>The tags by which stations know what is not yet a <see cref="Dish"/>.</summary>
public static class Tags
{
    public const string RawPatty = "patti";
    public const string RawKebab = "kabab";
    public const string RotiSource = "roti";
    public const string PizzaSource = "pizza";
    public const string Plate = "plate";
    public const string StovePatty = "patti1";
    public const string StoveKebab = "kabab1";
    public const string Burnt = "waste";
}
