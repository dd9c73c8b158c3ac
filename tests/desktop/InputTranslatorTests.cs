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
        AddButton();
        Assert.Equal(
            ["button", null, "button", null, null, null, null],
            [
                Hovered(Motion(400, 400)), Hovered(Motion(400, 100)), Hovered(Motion(400, 400)), Hovered(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_MOUSE_LEAVE }),
                Hovered(Motion(400, 400, SDL3.SDL_TOUCH_MOUSEID)), Hovered(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 400, 400)), Hovered(Motion(410, 400)),
            ]);
    }

    [Fact]
    public void ARestingMouseLightsTheButtonUnderItAgainOnceTheClickIsOver()
    {
        AddButton();

        // Clicked where it rests, and then dragged from the stage to the bars above it, where nothing is lit.
        Assert.Equal(
            ["button", null, "button", null],
            [
                Hovered(Motion(400, 400)), Hovered(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 400, 400)), Hovered(Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 400, 400)),
                Hovered(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 400, 400), Motion(400, 100), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 400, 100)),
            ]);

        // The window shrinks to the stage's height: the same place, still on the bars, is now on the stage, and back.
        shape = new WindowShape(new Vector2(800, 500), PixelDensity: 2, Stage.Within(1600, 1000));
        Assert.Equal("button", Hovered(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_RESIZED }));
        shape = Shape;
        Assert.Null(Hovered(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED }));
    }

    [Fact]
    public void AMouseFoundRestingWhenTheWindowIsBackLightsTheButtonUnderIt()
    {
        AddButton();
        string? Found(float? x, float y = 400)
        {
            translator.FindMouse(x is { } left ? new Vector2(left, y) : null, shape, engine.Input);
            return Hovered();
        }

        // Away with the focus, then found elsewhere, over the button, on the bars, and over it while a press holds the pointer.
        Assert.Equal(
            ["button", null, null, "button", null, null, null],
            [
                Hovered(Motion(400, 400)), Hovered(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST }), Found(null), Found(400), Found(400, 100),
                Hovered(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 400, 400)), Found(400),
            ]);
    }

    /// <summary>
    /// Steps are press and release (SDL's events for the left button at the middle of the window), min and back (the
    /// window is minimised and restored), and what a look at the real button finds: up, down over the window, or
    /// down elsewhere. A release made while the window is minimised reaches nobody, and SDL hides the next press.
    /// </summary>
    [Theory]
    [InlineData("press min up back up down release", true)] // A press after the restore, seen by a look.
    [InlineData("press min up back up up release", false)] // A click between two looks, which its release alone cannot tell from the next row's.
    [InlineData("press min up up back release press release", true)] // Windows sends the release that it owes on the restore, and hears the next press.
    [InlineData("press min up elsewhere back up down release", true)] // The taskbar was clicked to bring the window back.
    [InlineData("press min down back down release", false)] // Held all along, and let go in the window.
    [InlineData("press min down back up release press release", true)] // The release was on its way when the button was found up.
    public void APressAfterAReleaseThatTheMinimisedWindowMissedCounts(string steps, bool clickedAfterwards)
    {
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "press" or "release":
                    Heard(Mouse(step == "press" ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP, 400, 400));
                    break;
                case "min" or "back":
                    Heard(
                        new SDL_Event { type = (uint)(step == "min" ? SDL_EVENT_WINDOW_MINIMIZED : SDL_EVENT_WINDOW_RESTORED) },
                        new SDL_Event { type = (uint)(step == "min" ? SDL_EVENT_WINDOW_FOCUS_LOST : SDL_EVENT_WINDOW_FOCUS_GAINED) });
                    break;
                case var look when translator.DoubtsButton:
                    translator.LookAtButton(down: look != "up", look == "down" ? new Vector2(400, 400) : null, shape, engine.Input);
                    Heard();
                    break;
            }
        }

        // The press that the window lost clicks nothing.
        string[] lost = ["press <0, 0>", "release "];
        Assert.Equal(clickedAfterwards ? [.. lost, "press <0, 0>", "release <0, 0>"] : lost, recorder.Calls);
    }

    private static SDL_Event Mouse(SDL_EventType type, float x, float y) => new() { button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = x, y = y } };

    private static SDL_Event Motion(float x, float y, SDL_MouseID mouse = default) => new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, which = mouse, x = x, y = y } };

    private static SDL_Event Finger(SDL_EventType type, ulong finger, float x) => new() { tfinger = new() { type = type, touchID = (SDL_TouchID)1, fingerID = (SDL_FingerID)finger, x = x, y = 0.5f } };

    /// <summary>A button over the middle of the stage, above the recorder, lit by a mouse that rests on it.</summary>
    private void AddButton()
    {
        var button = engine.Scene.Create("button");
        button.SortingOrder = 1;
        button.Add(new BoxCollider { Size = new Vector2(100) });
        button.Add(new Button(() => { }));
    }

    /// <summary>The name of what is lit once the events are heard.</summary>
    private string? Hovered(params SDL_Event[] events)
    {
        Heard(events);
        return engine.Input.Hovered?.Name;
    }

    private List<string> Heard(params SDL_Event[] events)
    {
        foreach (var next in events)
        {
            translator.Pass(next, shape, engine.Input);
            engine.Step(Play.FrameTime);
            engine.Step(Play.FrameTime);
        }

        engine.Step(Play.FrameTime);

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
