using SixSeats.Desktop;

namespace SixSeats.Playtest;

/// <summary>Writes a PNG of every screen and panel, and a contact sheet of all pictures, with the game's own renderer.</summary>
internal static class Shots
{
    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        using var view = new OffscreenView();
        foreach (var (name, game) in KitchenShots.All().Concat(ShellShots.All()))
        {
            Save(view, game.Engine, name);
        }

        var (sheet, pixels) = ContactSheet.Stage();
        using var sheetView = new OffscreenView(pixels.Width, pixels.Height);
        Save(sheetView, sheet, "contact-sheet");
        return 0;

        void Save(OffscreenView target, Engine engine, string name)
        {
            var file = Path.Combine(folder, name + ".png");
            target.SavePng(engine, file);
            Console.WriteLine(file);
        }
    }
}
