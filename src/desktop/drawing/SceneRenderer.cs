namespace SixSeats.Desktop;

/// <summary>Draws an engine's scene through an SDL renderer, and holds just the textures that this scene needs.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>While a window is dragged to a new size its old textures are stretched; they are made afresh once it rests.</summary>
    private const int FramesAtRestBeforeSharpening = 12;

    private readonly TextureCache<PictureRequest, Texture> pictures;
    private readonly TextureCache<TextRequest, Texture> texts;
    private readonly DrawList drawList = new();
    private Engine? watched;
    private Stage stage;
    private bool sceneIsNew;
    private bool isReadying;
    private bool restIsBehind;
    private int framesUntilSharp;

    /// <summary>Without a renderer, until <see cref="Renderer"/> is given one, it only begins making textures.</summary>
    public SceneRenderer(PictureRasteriser rasteriser)
    {
        pictures = new(rasteriser.Rasterise, MakeTexture, PictureRasteriser.Effort);
        texts = new(TextRasteriser.Rasterise, MakeTexture);
    }

    public SceneRenderer(SDL_Renderer* renderer, PictureRasteriser rasteriser)
        : this(rasteriser) => Renderer = renderer;

    public SDL_Renderer* Renderer { private get; set; }

    public int TextureCount => pictures.Count + texts.Count;

    /// <inheritdoc cref="TextureCache{TRequest, TTexture}.MadeLate"/>
    public int TexturesMadeLate => pictures.MadeLate + texts.MadeLate;

    /// <summary>Begins making what the next frame of a new scene needs, on other threads; <see cref="Draw"/> finishes it.</summary>
    /// <param name="restBehind">
    /// Makes only what the scene's active objects show before its first frame, and the rest behind the frames that
    /// follow, from the second on, so that nothing competes with the first frame for the cores. Whatever has not
    /// arrived when it is drawn, or when the next scene comes, is waited for.
    /// </param>
    public void Begin(Engine engine, Stage newStage, bool restBehind = false)
    {
        Watch(engine);
        if (newStage.Density != stage.Density)
        {
            framesUntilSharp = FramesAtRestBeforeSharpening;
        }

        stage = newStage;
        if (!isReadying && (sceneIsNew || (framesUntilSharp > 0 && --framesUntilSharp == 0)))
        {
            (sceneIsNew, framesUntilSharp, isReadying, restIsBehind) = (false, 0, true, restBehind);
            Want(engine.Scene, activeOnly: restBehind);
        }
        else if (restIsBehind && !isReadying)
        {
            restIsBehind = false;
            Want(engine.Scene, activeOnly: false);
        }
    }

    /// <summary>Draws one frame, with black bars around the stage. Presenting it is the caller's job.</summary>
    /// <param name="restBehind">See <see cref="Begin"/>.</param>
    public void Draw(Engine engine, Stage newStage, bool restBehind = false)
    {
        Begin(engine, newStage, restBehind);

        // Collected while the scene's textures are made, which is when its first collection costs nothing.
        var commands = drawList.Collect(engine.Scene);
        if (isReadying)
        {
            EndReadying();
        }
        else
        {
            pictures.TakeArrived();
            texts.TakeArrived();
        }

        var viewport = new SDL_Rect { x = stage.Left, y = stage.Top, w = stage.Width, h = stage.Height };
        SDL_SetRenderViewport(Renderer, &viewport);
        SDL_SetRenderDrawColor(Renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(Renderer);
        foreach (ref readonly var command in commands)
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

    /// <summary>A launch's scene is begun before it starts, so the scene that starts while it is readied is that one.</summary>
    private void NoteNewScene() => sceneIsNew |= !isReadying;

    private void EndReadying()
    {
        isReadying = false;
        texts.TakeArrived(waitForAll: true);
        pictures.TakeArrived(waitForAll: true);
    }

    private void Want(Scene scene, bool activeOnly)
    {
        pictures.Want(activeOnly ? DrawList.ActivePicturesOf(scene) : DrawList.PicturesOf(scene), stage.Density);
        var requests = new HashSet<TextRequest>();
        foreach (var mesh in activeOnly ? DrawList.ActiveTextsOf(scene) : DrawList.TextsOf(scene))
        {
            TextRequest.AddAllFor(mesh, requests);
        }

        texts.Want(requests, stage.Density);
    }

    private Texture MakeTexture(Raster raster) => new(Renderer, raster);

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
