/*
 * Launches the scenes of the build list and the intro of each level in each restaurant, then
 * checks their pictures, text sizes and tutorial hints. A second test asks for names that do not
 * exist and expects an exception on the spot.
 */
namespace SixSeats.Tests;

/// <summary>Building a scene looks up every picture and sound that it shows, expects or plays, and throws when one is missing.</summary>
public class AssetTests
{
    [Fact]
    public void Every_scene_finds_its_pictures_sounds_and_animator_states_and_has_no_text_below_16_pixels()
    {
        foreach (var game in EveryScene())
        {
            Assert.All(DrawList.PicturesOf(game.Scene), request => Assert.True(File.Exists(request.Picture.File)));
            Assert.All(DrawList.TextsOf(game.Scene), text => Assert.InRange(text.Style.Size, 16, 120));
            // Scenes without a "Burgers" object, or whose level has no tutorial, skip this part.
            if (game.Scene.Find("Burgers")?.Get<LevelController>().Tutorial is { } tutorial)
            {
                foreach (var hint in Enum.GetValues<Hint>())
                {
                    tutorial.Show(hint);
                    // A hint may have no arrow, but an arrow must name an object that the scene
                    // holds.
                    Assert.True(tutorial.ArrowOf(hint) is not { } arrow || game.Scene.Find(arrow.ObjectName) is not null);
                }

                game.Frames(2);
            }
        }
    }

    [Fact]
    public void A_missing_picture_sound_or_animator_state_fails_at_once()
    {
        var game = Play.Intro(Restaurant.One, 1);
        Assert.Throws<FileNotFoundException>(() => game.Scene.Expect("Restaurent1/soup"));
        Assert.Throws<FileNotFoundException>(() => game["Burgers"].Add(new SoundSource("gong")));
        Assert.Throws<KeyNotFoundException>(() => game["ArrowPlate1"].Get<Animator>().Play("ArrowPlate2"));
    }

    /// <summary>
    /// The collection expression runs both queries to their end before it returns, so a missing
    /// file throws here, before the first assertion.
    /// </summary>
    private static IEnumerable<Play> EveryScene() =>
    [
        .. SixSeatsGame.BuildList(new GameSettings()).Select(scene => new Play().Launch(scene.Name)),
        .. Enum.GetValues<Restaurant>().SelectMany(restaurant => LevelPlan.All.Select(plan => Play.Intro(restaurant, plan.Number))),
    ];
}
