namespace SixSeats.Desktop;

/// <summary>Draws an engine's scene through an SDL renderer, and holds just the textures that this scene needs.</summary>
internal sealed unsafe class SceneRenderer(SDL_Renderer* renderer, PictureRasteriser rasteriser) : IDisposable
{
    /// <summary>While a window is dragged to a new size its old textures are stretched; they are made afresh once it rests.</summary>
    private const int FramesAtRestBeforeSharpening = 12;

    private readonly TextureCache<PictureRequest> pictures = new(renderer, rasteriser.Rasterise);
    private readonly TextureCache<TextRequest> texts = new(renderer, TextRasteriser.Rasterise);
    private readonly DrawList drawList = new();
    private Engine? watched;
    private Stage stage;
    private bool sceneIsNew;
    private int framesUntilSharp;

    public int TextureCount => pictures.Count + texts.Count;

    /// <inheritdoc cref="TextureCache{TRequest}.MadeLate"/>
    public int TexturesMadeLate => pictures.MadeLate + texts.MadeLate;

    /// <summary>Draws one frame, with black bars around the stage. Presenting it is the caller's job.</summary>
    public void Draw(Engine engine, Stage newStage)
    {
        Watch(engine);
        if (newStage.Density != stage.Density)
        {
            framesUntilSharp = FramesAtRestBeforeSharpening;
        }

        stage = newStage;
        if (sceneIsNew || (framesUntilSharp > 0 && --framesUntilSharp == 0))
        {
            MakeReady(engine.Scene);
        }

        var viewport = new SDL_Rect { x = stage.Left, y = stage.Top, w = stage.Width, h = stage.Height };
        SDL_SetRenderViewport(renderer, &viewport);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(renderer);
        foreach (ref readonly var command in drawList.Collect(engine.Scene))
        {
            Draw(command);
        }
    }

    public void Dispose()
    {
        Watch(null);
        pictures.Dispose();
        texts.Dispose();
    }

    private void Watch(Engine? engine)
    {
        if (engine != watched)
        {
            watched?.SceneLoaded -= NoteNewScene;
            watched = engine;
            watched?.SceneLoaded += NoteNewScene;
            NoteNewScene();
        }
    }

    private void NoteNewScene() => sceneIsNew = true;

    private void MakeReady(Scene scene)
    {
        (sceneIsNew, framesUntilSharp) = (false, 0);
        pictures.KeepExactly(DrawList.PicturesOf(scene), stage.Density);
        texts.KeepExactly(DrawList.TextsOf(scene).SelectMany(TextRequest.AllFor), stage.Density);
    }

    private void Draw(in DrawCommand command)
    {
        var toPixels = command.ToScreen * stage.ToPixels;
        if (command.Text is not { } mesh)
        {
            pictures[command.Picture].Draw(toPixels, command.Colour, command.ClipWidth, command.Lift);
        }
        else if (TextRequest.IsNumber(mesh))
        {
            DrawNumber(mesh, toPixels, command.Colour, command.Lift);
        }
        else
        {
            texts[TextRequest.Whole(mesh)].Draw(toPixels, command.Colour, lift: command.Lift);
        }
    }

    private void DrawNumber(TextMesh mesh, in Matrix3x2 toPixels, Colour colour, float lift)
    {
        // Digits are snapped one by one, so only a whole number of pixels spaces them evenly.
        var step = MathF.Round(TextRasteriser.DigitWidth(mesh.Style) * stage.Density) / stage.Density;
        var first = -step * (mesh.Text.Length - 1) * TextRasteriser.ShareLeftOfAnchor(mesh.Style);
        foreach (var coat in TextRequest.CoatsOfNumber(mesh))
        {
            for (var i = 0; i < mesh.Text.Length; i++)
            {
                texts[TextRequest.Digit(mesh, mesh.Text[i], coat)].Draw(Matrix3x2.CreateTranslation(first + (i * step), 0) * toPixels, colour, lift: lift);
            }
        }
    }
}
