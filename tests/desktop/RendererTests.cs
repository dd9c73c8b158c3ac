/*
 * Draws small scenes into an offscreen view and compares single pixels, with pictures that the
 * constructor writes to a scratch folder and compiles. A test adds things through Show and Write,
 * calls Draw, and reads pixels back directly or through Row and Area. The default view has its
 * centre at (640, 360), and a 40-pixel picture left where it is created covers x from 620 to 659
 * and y from 340 to 379. The last tests check when textures are made and dropped rather than how
 * they look.
 */
using SixSeats.Desktop;
using SixSeats.Pictures;
using static SixSeats.Platform.Screen;

namespace SixSeats.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Pixels are read as red, green and blue from the highest byte to the lowest, without alpha,
    /// so they compare directly with these.
    /// </summary>
    private const int Black = 0, White = 0xffffff, Red = 0xff0000, Blue = 0x0000ff;

    private static readonly TextStyle Outlined = new(60, Colour.White) { Outline = Colour.Hex(Red), OutlineWidth = 12 };

    private readonly ScratchFolder assets = new();
    private readonly OffscreenView view = new();
    private readonly Engine engine;

    public RendererTests()
    {
        // The folder must be there before WritePicture runs, since writing a file does not create
        // the folder around it.
        Directory.CreateDirectory(assets["pictures"]);
        WritePicture("white", "<rect width='40' height='40' fill='#fff'/>");
        WritePicture("disc", "<circle cx='20' cy='20' r='15' fill='#fff'/>");
        WritePicture("flag", "<rect width='40' height='40' fill='#00f'/><rect width='20' height='20' fill='#f00'/>");
        WritePicture("frame", "<rect width='40' height='40' fill='#f00'/><rect x='4' y='4' width='32' height='32' fill='#00f'/>", " data-slice=\"10\"");
        var host = new HeadlessDevice().Hosting(new MemoryStore()) with { Assets = new AssetLibrary(assets.Path) };
        engine = new Engine(host, [new("empty", _ => { })], seed: 1);
        engine.Launch();
    }

    public void Dispose()
    {
        view.Dispose();
        assets.Dispose();
    }

    [Fact]
    public void TheStageIsCentredBetweenBarsThatNothingIsDrawnOn()
    {
        // Twice the size of the stage, so that without clipping the white would spill over the
        // bars.
        Show("white").Size = 2 * Size;
        using var tall = new OffscreenView(800, 600);
        tall.Draw(engine);
        // A stage of 16 to 9 is 450 pixels high at a width of 800, which leaves 75 for the bar
        // above and 75 for the one below. The pixels lie on both sides of the two edges.
        Assert.Equal([Black, White, White, Black], [tall[0, 74], tall[0, 75], tall[799, 524], tall[799, 525]]);
    }

    [Fact]
    public void APictureBetweenPixelsIsCrispAndClipsFromTheLeft()
    {
        var flag = Show("flag");
        (flag.Owner.Position, flag.ClipWidth) = (Pixels(0.3f, 0.3f), 0.75f);
        view.Draw(engine);
        // The row starts one pixel left of the flag. The shift of 0.3 is rounded away, so red
        // starts sharply at 620, and three quarters of 40 pixels leaves 20 red and 10 blue.
        Assert.Equal([Black, .. Enumerable.Repeat(Red, 20), .. Enumerable.Repeat(Blue, 10), Black], Row(345, 619, 32));
    }

    [Theory]
    [InlineData(0, 1, 1, 630, 350)]
    [InlineData(90, 1, 1, 630, 370)]
    [InlineData(0, -1, 1, 650, 350)]
    [InlineData(0, 1, -1, 630, 370)]
    [InlineData(0, 3, 3, 590, 310)]
    public void PicturesTurnAnticlockwiseMirrorAndScale(float degrees, float scaleX, float scaleY, int redX, int redY)
    {
        var flag = Show("flag").Owner;
        (flag.Rotation, flag.LocalScale) = (degrees, new Vector2(scaleX, scaleY));
        view.Draw(engine);
        // Red fills one quarter of the flag, so the points mirrored across and down from it must
        // be blue. At three times the size the flag covers 580 to 699, and 590 lies outside the
        // unscaled one.
        Assert.Equal([Red, Blue, Blue], [view[redX, redY], view[1280 - redX, redY], view[redX, 720 - redY]]);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 2.3f, 0.5f)]
    [InlineData(30, 1.7f, 0.8f)]
    public void WhiteOnWhiteLeavesNoDarkFringe(float degrees, float scale, float alpha)
    {
        Show("white").Size = Size;
        var disc = Show("disc");
        (disc.Owner.Rotation, disc.Owner.LocalScale, disc.Colour) = (degrees, new Vector2(scale), Colour.White with { A = alpha });
        view.Draw(engine);
        // The lowest blue byte shows the darkest spot. Edge pixels blended with the black of
        // transparent ones would pull it well below 252.
        Assert.InRange(Area(580, 300, 120, 120).Min(pixel => pixel & 0xff), 252, 255);
    }

    [Fact]
    public void AColourTintsAndFadesEvenAnOpaquePicture()
    {
        Show("white").Colour = Colour.Hex(Blue);
        Show("white").Colour = Colour.Hex(Red) with { A = 0.5f };
        view.Draw(engine);
        // Half red over blue leaves about 127 of both. The second value holds green and blue
        // together, so its range also demands that green is 0.
        Assert.All([view[640, 360] >> 16, view[640, 360] & 0xffff], channel => Assert.InRange(channel, 126, 129));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void AHoveredButtonIsDrawnBrighterAndNoMoreOpaque(float alpha)
    {
        var disc = Show("disc");
        disc.Colour = Colour.Grey(0.5f) with { A = alpha };
        disc.Owner.Add(new BoxCollider());
        disc.Owner.Add(new Button(() => { }));
        view.Draw(engine);
        // Read before the next Draw replaces them. The corner lies within the picture's square but
        // outside the disc, so it is fully transparent.
        var (centre, corner) = (view[640, 360] & 0xff, view[622, 342]);

        engine.Input.Hover(Vector2.Zero);
        engine.Step(Play.FrameTime);
        view.Draw(engine);
        // The lift multiplies what was on screen, so at half alpha the brightening is half as
        // large too. The corner must stay black, as brightening must not make transparent pixels
        // show.
        Assert.InRange(view[640, 360] & 0xff, centre * (1 + DrawList.HoverLift) - 2, centre * (1 + DrawList.HoverLift) + 2);
        Assert.Equal((Black, Black), (corner, view[622, 342]));
    }

    [Theory]
    [InlineData(300, 100, 4)]
    [InlineData(300, 10, 2)]
    public void ASlicedPictureKeepsItsBorderWithoutSeams(int width, int height, int border)
    {
        Show("frame").Size = Pixels(width, height);
        view.Draw(engine);
        var side = Enumerable.Repeat(Red, border);
        // At a height of 10 the two slices of 10 do not fit above each other, so they shrink by
        // half, and the border of 4 becomes 2. In between, a seam would break the run of pure
        // blue.
        Assert.Equal([.. side, .. Enumerable.Repeat(Blue, width - (2 * border)), .. side], Row(360, 640 - (width / 2), width));
    }

    [Theory]
    [InlineData("HH", TextAlignment.Left, 1)]
    [InlineData("HH\nHH", TextAlignment.Centre, 0)]
    [InlineData("808", TextAlignment.Centre, 0)]
    [InlineData("808", TextAlignment.Right, -1)]
    public void TextLiesBesideItsAnchorWithItsCapitalsCentred(string text, TextAlignment alignment, int side)
    {
        Write(text, new TextStyle(60, Colour.White) { Alignment = alignment });
        view.Draw(engine);
        // The area is centred on the anchor, so taking off 200 and 100 gives offsets from it.
        var lit = Area(440, 260, 400, 200).Index().Where(pixel => pixel.Item != Black).Select(pixel => (X: (pixel.Index % 400) - 200, Y: (pixel.Index / 400) - 100)).ToList();
        var (left, right) = (lit.Min(pixel => pixel.X), lit.Max(pixel => pixel.X));
        // The near edge must lie at the anchor for text to one side. For centred text, the left
        // and right offsets must cancel out.
        Assert.InRange(side switch { 1 => left, -1 => right, _ => left + right }, -6, 6);
        Assert.InRange(lit.Min(pixel => pixel.Y) + lit.Max(pixel => pixel.Y), -3, 1);
    }

    [Fact]
    public void NoDigitsOutlineCoversItsNeighbour()
    {
        var bare = Write("808", Outlined with { OutlineWidth = 0 });
        view.Draw(engine);
        // Counted at once, because Area reads its pixels lazily and would otherwise see the next
        // drawing.
        var fill = Area(540, 320, 200, 80).Count(pixel => pixel == White);
        // The bare text has to go, or its white would be counted along with the outlined one's.
        bare.Enabled = false;
        Write("808", Outlined);
        view.Draw(engine);
        Assert.Contains(Red, Area(540, 320, 200, 80));
        // An outline drawn over the digit beside it would leave fewer pure white pixels than the
        // bare text had.
        Assert.Equal(fill, Area(540, 320, 200, 80).Count(pixel => pixel == White));
    }

    [Fact]
    public void TexturesComeWithTheirSceneAndGoWithIt()
    {
        var (hidden, number) = (Show("flag"), Write("0", Outlined));
        hidden.Hide();
        engine.Scene.Expect("disc");
        // This draw must prepare what is not on screen yet: the hidden flag, the announced disc,
        // and digits other than the 0 shown.
        view.Draw(engine);

        hidden.Show();
        Show("disc");
        number.Show(1234567890);
        view.Draw(engine);
        Assert.Equal(0, view.TexturesMadeLate);

        var before = GC.GetAllocatedBytesForCurrentThread();
        view.Draw(engine);
        // Nothing has changed since the last draw, so drawing the same frame again must allocate
        // nothing.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        engine.Launch();
        Show("white");
        view.Draw(engine);
        // The new launch starts an empty scene, so the white picture's texture is the one left.
        Assert.Equal(1, view.TextureCount);
    }

    [Fact]
    public void ALaunchDrawsWhatItShowsFirstAndMakesTheRestBehindIt()
    {
        Show("flag");
        var later = engine.Scene.Create("later");
        later.Active = false;
        later.Add(new Sprite(engine.Host.Assets.Picture("disc")));
        later.Add(new TextMesh("Later", Outlined));
        engine.Scene.Expect("white");
        view.DrawFirst(engine);
        // Just the flag has its texture so far. The inactive object and the announced picture have
        // to wait.
        Assert.Equal((1, Red), (view.TextureCount, view[630, 350]));

        // Whether it has arrived by now or is waited for, what was announced is not made late, and the rest
        // arrives behind the frames that follow.
        later.Active = true;
        view.Draw(engine);
        Assert.Equal(0, view.TexturesMadeLate);
        // The four are the flag, the disc, the white picture and the text. Drawing goes on while
        // waiting, since the textures arrive between frames.
        Assert.True(SpinWait.SpinUntil(() => { view.Draw(engine); return view.TextureCount == 4; }, TimeSpan.FromSeconds(10)));
        Assert.Equal(0, view.TexturesMadeLate);
    }

    private void WritePicture(string name, string shapes, string attributes = "")
    {
        var file = assets[$"pictures/{name}.svg"];
        File.WriteAllText(file, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"40\" height=\"40\"{attributes}>{shapes}</svg>");
        var picture = new AssetLibrary(assets.Path).Picture(name);
        // The compiled drawing goes where the library looks for it, so a throwaway library is
        // asked for both paths.
        File.WriteAllBytes(picture.Drawing, PictureCompiler.Compile(picture.File));
    }

    private Sprite Show(string picture) => engine.Scene.Create(picture).Add(new Sprite(engine.Host.Assets.Picture(picture)));

    private TextMesh Write(string text, TextStyle style) => engine.Scene.Create("text").Add(new TextMesh(text, style));

    private IEnumerable<int> Row(int y, int left, int width) => Enumerable.Range(left, width).Select(x => view[x, y]);

    /// <summary>
    /// Row by row from the top, so an index divides into a row and a column by the width.
    /// </summary>
    private IEnumerable<int> Area(int left, int top, int width, int height) => Enumerable.Range(top, height).SelectMany(y => Row(y, left, width));
}
