/*
 * Builds an engine whose only scene is the sheet, launches it and hands it back with the pixel
 * size to draw it at. Build lays the pictures out in a grid over a dimmed splash picture, each
 * with its path beneath.
 */
namespace SixSeats.Playtest;

/// <summary>A scene that shows every picture of the asset library over its path.</summary>
internal static class ContactSheet
{
    /// <summary>The sheet is drawn this many times larger than the game's window.</summary>
    private const int Magnification = 3;

    private static readonly TextStyle Caption = new(5, Colour.White) { Heavy = false };

    public static (Engine Engine, (int Width, int Height) Pixels) Stage()
    {
        var engine = new Engine(new HeadlessDevice().Hosting(new MemoryStore()), [new("sheet", Build)], seed: 1);
        engine.Launch();
        return (engine, (1280 * Magnification, 720 * Magnification));
    }

    private static void Build(Scene scene)
    {
        var assets = scene.Engine.Host.Assets;
        scene.Create("paper").Add(new Sprite(assets.Picture("screens/splash")) { Colour = Colour.Grey(0.6f), Detail = 0.2f });

        var paths = assets.PicturePaths.ToList();
        // A hundred pictures give the root of 177.8, rounded up to 14 columns, and (100 + 13) / 14
        // = 8 rows.
        var columns = (int)Math.Ceiling(Math.Sqrt(paths.Count * 16 / 9.0));
        var cell = Screen.Size / new Vector2(columns, (paths.Count + columns - 1) / columns);
        foreach (var (i, path) in paths.Index())
        {
            // Cells count from the top left, so the centre is moved to the middle of the screen
            // and y is negated, since y points up in the scene.
            var item = scene.Create(path, ((new Vector2((i % columns) + 0.5f, (i / columns) + 0.5f) * cell) - (Screen.Size / 2)) * new Vector2(1, -1));
            var picture = assets.Picture(path);
            var fit = cell * new Vector2(0.92f, 0.76f) / picture.Size;
            item.Add(new Sprite(picture) { Size = picture.Size * MathF.Min(fit.X, fit.Y), Offset = new Vector2(0, cell.Y * 0.08f) });
            item.CreateChild("caption", new Vector2(0, cell.Y * -0.4f)).Add(new TextMesh(path.Replace("Restaurent1", "R1", StringComparison.Ordinal), Caption));
        }
    }
}
