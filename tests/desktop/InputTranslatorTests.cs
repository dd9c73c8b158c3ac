using SDL;
using SixSeats.Desktop;
using static SDL.SDL_EventType;

namespace SixSeats.Tests;

public sealed class InputTranslatorTests
{
    // A square window at double density: the stage is 1600x900 pixels, 150 to a unit, with bars above and below.
    private static readonly WindowShape Shape = new(new Vector2(800, 800), PixelDensity: 2, Stage.Within(1600, 1600));

    private readonly InputTranslator translator = new();
    private readonly Recorder recorder = new();
    private readonly Engine engine;
    private WindowShape shape = Shape;

    public InputTranslatorTests()
    {
        engine = new Engine(new HeadlessDevice().Hosting(new MemoryStore()), [new("only", _ => { })], seed: 1);
        engine.Launch();
        var everywhere = engine.Scene.Create("everywhere");
        everywhere.Add(new BoxCollider { Size = new Vector2(100) });
        everywhere.Add(recorder);
    }

    [Fact]
    public void TheMouseIsFoundOnTheStageAndTheBarsTakeNoPresses() => Assert.Equal(
        ["press <1, 2>", "release <0, -4>"],
        Heard(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 400, 100), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 400, 100), Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 475, 250), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 400, 700)));

    [Fact]
    public void TheFirstFingerKeepsThePointer() => Assert.Equal(
        ["press <0, 0>", "release <0, 0>"],
        Heard(Finger(SDL_EVENT_FINGER_DOWN, 1, 0.5f), Finger(SDL_EVENT_FINGER_DOWN, 2, 0.1f), Finger(SDL_EVENT_FINGER_UP, 2, 0.1f), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 9, 400), Finger(SDL_EVENT_FINGER_UP, 1, 0.5f)));

    [Fact]
    public void LosingTheFocusEndsThePressAndFreesThePointer() => Assert.Equal(
        ["press <0, 0>", "release ", "press <0, 0>"],
        Heard(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 400, 400), new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST }, Finger(SDL_EVENT_FINGER_DOWN, 1, 0.5f)));

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_RESIZED)]
    [InlineData(SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)]
    [InlineData(SDL_EVENT_WINDOW_MOVED)]
    public void WhatIsHeldStaysUnderThePointerWhenTheWindowChangesShape(SDL_EventType change)
    {
        Heard(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 400, 400), Motion(475, 250));

        // Taller than the stage now by a bar of 50 pixels above and below, and moved to the left,
        // so that the pointer, which stays put on the desktop, is 2 units lower on the stage and 1 further right.
        shape = new WindowShape(new Vector2(800, 500), PixelDensity: 2, Stage.Within(1600, 1000), Position: new Vector2(-75, 0));
        Heard(new SDL_Event { type = (uint)change });

        Assert.Equal(["<0, 0>", "<1, 2>", "<2, 0>"], recorder.Drags);
    }

    [Fact]
    public void AMouseMovingWithNothingHeldHoversOnlyOverTheStage()
    {
        var button = engine.Scene.Create("button");
        button.SortingOrder = 1;
        button.Add(new BoxCollider { Size = new Vector2(100) });
        button.Add(new Button(() => { }));
        string? Hovered(SDL_Event e, SDL_MouseID mouse = default)
        {
            e.motion.which = mouse;
            Heard(e);
            return engine.Input.Hovered?.Name;
        }

        Assert.Equal(
            ["button", null, "button", null, null, null, null],
            [
                Hovered(Motion(400, 400)), Hovered(Motion(400, 100)), Hovered(Motion(400, 400)), Hovered(new() { type = (uint)SDL_EVENT_WINDOW_MOUSE_LEAVE }),
                Hovered(Motion(400, 400), SDL3.SDL_TOUCH_MOUSEID), Hovered(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 400, 400)), Hovered(Motion(410, 400)),
            ]);
    }

    private static SDL_Event Mouse(SDL_EventType type, float x, float y) => new() { button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = x, y = y } };

    private static SDL_Event Motion(float x, float y) => new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = x, y = y } };

    private static SDL_Event Finger(SDL_EventType type, ulong finger, float x) => new() { tfinger = new() { type = type, touchID = (SDL_TouchID)1, fingerID = (SDL_FingerID)finger, x = x, y = 0.5f } };

    private List<string> Heard(params SDL_Event[] events)
    {
        foreach (var next in events)
        {
            translator.Pass(next, shape, engine.Input);
            engine.Step(Play.FrameTime);
            engine.Step(Play.FrameTime);
        }

        return recorder.Calls;
    }

    private sealed class Recorder : Component, IPressHandler
    {
        public List<string> Calls { get; } = [];

        public void OnPress(Vector2 point) => Calls.Add($"press {point}");

        public void OnRelease(Vector2? point) => Calls.Add($"release {point}");

        /// <summary>Each new place that the held thing was dragged to.</summary>
        public List<string> Drags { get; } = [];

        public void OnDrag(Vector2 point)
        {
            if (Drags.LastOrDefault() != point.ToString())
            {
                Drags.Add(point.ToString());
            }
        }
    }
}
