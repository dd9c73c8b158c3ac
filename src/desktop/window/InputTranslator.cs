using static SDL.SDL_EventType;

namespace SixSeats.Desktop;

/// <summary>Turns SDL's events into the game's one pointer and its back key. Whichever mouse or finger presses first keeps the pointer.</summary>
internal sealed class InputTranslator
{
    private static readonly Pointer Mouse = new(Device: 0, Finger: 0);

    private Pointer? holder;

    /// <summary>Where the holder was last on the desktop, in the window's own coordinates.</summary>
    private Vector2 heldAt;

    /// <summary>Where the mouse rests over the window with nothing held, on the desktop in the window's own coordinates.</summary>
    private Vector2? restsAt;

    /// <summary>SDL saw the left button go down and has not yet seen it go up.</summary>
    private bool sdlHoldsButton;

    /// <summary>The button was found up at the last look, and SDL had not heard of it by then.</summary>
    private bool foundUp;

    /// <summary>
    /// The button went up where SDL could not see it, as X11 does with a release made while the window is minimised.
    /// SDL still takes it for held, and so says nothing of the next press: only of its release.
    /// </summary>
    private bool nextPressUnheard;

    public void Pass(in SDL_Event e, in WindowShape shape, PlayerInput input)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                sdlHoldsButton = true;
                Press(Mouse, new Vector2(e.button.x, e.button.y), shape, input);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Press(FingerOf(e), shape.FingerInWindow(e.tfinger.x, e.tfinger.y), shape, input);
                break;
            case SDL_EVENT_MOUSE_MOTION when holder == Mouse:
                Move(new Vector2(e.motion.x, e.motion.y), shape, input);
                break;
            case SDL_EVENT_MOUSE_MOTION when holder is null && e.motion.which != SDL_TOUCH_MOUSEID:
                Rest(new Vector2(e.motion.x, e.motion.y), shape, input);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                restsAt = null;
                input.Hover(null);
                break;
            case SDL_EVENT_FINGER_MOTION when holder == FingerOf(e):
                Move(shape.FingerInWindow(e.tfinger.x, e.tfinger.y), shape, input);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ReleaseMouse(new Vector2(e.button.x, e.button.y), rests: e.button.which != SDL_TOUCH_MOUSEID, shape, input);
                break;
            case SDL_EVENT_FINGER_UP when holder == FingerOf(e):
                holder = null;
                input.Release(shape.PointOfFinger(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EVENT_FINGER_CANCELED when holder == FingerOf(e):
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                holder = null;
                restsAt = null;
                input.LosePointer();
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                input.PressBackKey();
                break;
            case SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE:
                input.ReleaseBackKey();
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_MOVED when holder is not null:
                // The pointer stands still on the desktop while the stage moves under it, and what it holds goes along.
                Move(heldAt - shape.Position, shape, input);
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_MOVED when restsAt is { } resting:
                // So does a resting mouse, and another button may now be under it.
                Rest(resting - shape.Position, shape, input);
                break;
        }
    }

    /// <summary>Whether <see cref="LookAtButton"/> is of any use now: SDL takes the button for held, and the game does not.</summary>
    public bool DoubtsButton => sdlHoldsButton && holder != Mouse;

    /// <summary>
    /// Looks at the left button as it really is, before each round of events, and stands in for a press that SDL
    /// will not report: the button seen down again over the window that has the focus, after SDL missed its release.
    /// A click quick enough to fall between two looks is lost, since its release alone cannot tell it from the one
    /// that Windows sends late, on the restore, for a release that the window missed.
    /// </summary>
    /// <param name="inWindow">Where the mouse is, in the window's own coordinates; none when it is not over the window.</param>
    public void LookAtButton(bool down, Vector2? inWindow, in WindowShape shape, PlayerInput input)
    {
        // Had SDL heard of the release, the round of events since the last look would have said so.
        nextPressUnheard |= foundUp;
        foundUp = false;
        if (!DoubtsButton)
        {
            return;
        }

        if (!down)
        {
            foundUp = !nextPressUnheard;
        }
        else if (nextPressUnheard && inWindow is { } place)
        {
            nextPressUnheard = false;
            Press(Mouse, place, shape, input);
        }
    }

    /// <summary>
    /// Lights what lies under a resting mouse where no motion need tell of it: when the window gets the focus back,
    /// or the mouse comes into it.
    /// </summary>
    /// <param name="inWindow">Where the mouse is, in the window's own coordinates; none when it is not over the window.</param>
    public void FindMouse(Vector2? inWindow, in WindowShape shape, PlayerInput input)
    {
        if (holder is null && inWindow is { } place)
        {
            Rest(place, shape, input);
        }
    }

    private static Pointer FingerOf(in SDL_Event e) => new(e.tfinger.touchID, e.tfinger.fingerID);

    /// <summary>The point, unless it lies on the bars around the stage.</summary>
    private static Vector2? OnStage(Vector2 point) => new Box(Vector2.Zero, Screen.Size).Contains(point) ? point : null;

    private void Press(Pointer pointer, Vector2 inWindow, in WindowShape shape, PlayerInput input)
    {
        // Things wait off stage behind the bars, where they must not be pressed.
        var point = shape.PointAt(inWindow);
        if (holder is null && OnStage(point) is not null)
        {
            holder = pointer;
            heldAt = shape.Position + inWindow;
            input.Press(point);
        }
    }

    private void ReleaseMouse(Vector2 inWindow, bool rests, in WindowShape shape, PlayerInput input)
    {
        // A release with nothing held is a plain one, whatever the looks found: no click is made here.
        sdlHoldsButton = foundUp = nextPressUnheard = false;
        if (holder == Mouse)
        {
            holder = null;
            input.Release(shape.PointAt(inWindow));

            // The mouse rests where it let go, and the button under it is lit again.
            if (rests)
            {
                Rest(inWindow, shape, input);
            }
        }
    }

    private void Move(Vector2 inWindow, in WindowShape shape, PlayerInput input)
    {
        heldAt = shape.Position + inWindow;
        input.Move(shape.PointAt(inWindow));
    }

    private void Rest(Vector2 inWindow, in WindowShape shape, PlayerInput input)
    {
        restsAt = shape.Position + inWindow;
        input.Hover(OnStage(shape.PointAt(inWindow)));
    }

    private readonly record struct Pointer(SDL_TouchID Device, SDL_FingerID Finger);
}
