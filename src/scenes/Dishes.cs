/*
 * Turns a dish's kind into its title and its icon's path.
 */
using SixSeats.Game;

namespace SixSeats.Scenes;

/// <summary>How dishes are shown to the player.</summary>
internal static class Dishes
{
    private static readonly string[] Titles = ["Roti", "Kebab", "Coffee", "Burger", "Cold drink", "Pizza", "Fish kebab", "Veg kebab"];

    /// <summary>
    /// Kinds count from 1: kind 3 reads Titles[2], "Coffee", and one outside 1 to 8 throws.
    /// </summary>
    public static string Title(this Dish dish) => Titles[dish.Kind - 1];

    public static string Icon(this Dish dish) => $"orders/{dish.Kind}";
}
