/*
 * Builds a restaurant's two scene names from its enum number, so Restaurant.Two gives R2Selection
 * and scene2; the other names are fixed.
 */
namespace SixSeats.Game;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string Loading = "Loading";
    public const string Map = "SelectionJ";

    public static string LevelSelection(Restaurant restaurant) => $"R{(int)restaurant}Selection";

    public static string Gameplay(Restaurant restaurant) => $"scene{(int)restaurant}";
}
