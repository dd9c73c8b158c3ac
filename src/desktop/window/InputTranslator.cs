using static SDL.SDL_EventType;

namespace SixSeats.Desktop;

/// <summary>Turns SDL's events into the game's one pointer and its back key. Whichever mouse or finger presses first keeps the pointer.</summary>
internal sealed class InputTranslator
{
    private static readonly Pointer Mouse = new(Device: 0, Finger: 0);

    private Pointer? holder;

    /// <summary>Where the holder was last on the desktop, in the window's own coordinates.</summary>
    private Vector2 heldAt;

    public void Pass(in SDL_Event e, in WindowShape shape, PlayerInput input)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, new Vector2(e.button.x, e.button.y), shape, input);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Press(FingerOf(e), shape.FingerInWindow(e.tfinger.x, e.tfinger.y), shape, input);
                break;
            case SDL_EVENT_MOUSE_MOTION when holder == Mouse:
                Move(new Vector2(e.motion.x, e.motion.y), shape, input);
                break;
            case SDL_EVENT_MOUSE_MOTION when holder is null && e.motion.which != SDL_TOUCH_MOUSEID:
                input.Hover(OnStage(shape.PointOfMouse(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Hover(null);
                break;
            case SDL_EVENT_FINGER_MOTION when holder == FingerOf(e):
                Move(shape.FingerInWindow(e.tfinger.x, e.tfinger.y), shape, input);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when holder == Mouse && e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                holder = null;
                input.Release(shape.PointOfMouse(e.button.x, e.button.y));
                break;
            case SDL_EVENT_FINGER_UP when holder == FingerOf(e):
                holder = null;
                input.Release(shape.PointOfFinger(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EVENT_FINGER_CANCELED when holder == FingerOf(e):
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                holder = null;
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

    private void Move(Vector2 inWindow, in WindowShape shape, PlayerInput input)
    {
        heldAt = shape.Position + inWindow;
        input.Move(shape.PointAt(inWindow));
    }

    private readonly record struct Pointer(SDL_TouchID Device, SDL_FingerID Finger);
}
