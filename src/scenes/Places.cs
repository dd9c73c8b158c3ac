using SixSeats.Game;

namespace SixSeats.Scenes;

/// <summary>What the four restaurants are called and look like.</summary>
internal static class Places
{
    // Apart from RestaurantRow: names and looks are shown only by scenes, and play never reads them.
    public static string Title(this Restaurant restaurant) => restaurant switch
    {
        Restaurant.One => "Harbour Grill",
        Restaurant.Two => "Lantern Market",
        Restaurant.Three => "Beach Hut",
        _ => "Sunset Rooftop",
    };

    /// <summary>The view and the counter, which together fill the screen. Customers stand between the two.</summary>
    public static void AddScenery(this Scene scene, Restaurant restaurant)
    {
        scene.Group("backdrop", 0, Screen.Pixels(0, 195)).Showing($"places/backdrop{(int)restaurant}");
        scene.Group("counter", 10, Screen.Pixels(0, -162)).Showing($"places/counter{(int)restaurant}");
    }
}
