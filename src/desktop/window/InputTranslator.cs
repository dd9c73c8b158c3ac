using static SDL.SDL_EventType;

namespace SixSeats.Desktop;

/// <summary>Turns SDL's events into the game's one pointer and its back key. Whichever mouse or finger presses first keeps the pointer.</summary>
internal sealed class InputTranslator
{
    private static readonly Pointer Mouse = new(Device: 0, Finger: 0);

    private Pointer? holder;

    public void Pass(in SDL_Event e, in WindowShape shape, PlayerInput input)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, shape.PointOfMouse(e.button.x, e.button.y), input);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Press(FingerOf(e), shape.PointOfFinger(e.tfinger.x, e.tfinger.y), input);
                break;
            case SDL_EVENT_MOUSE_MOTION when holder == Mouse:
                input.Move(shape.PointOfMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_FINGER_MOTION when holder == FingerOf(e):
                input.Move(shape.PointOfFinger(e.tfinger.x, e.tfinger.y));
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
        }
    }

    private static Pointer FingerOf(in SDL_Event e) => new(e.tfinger.touchID, e.tfinger.fingerID);

    private void Press(Pointer pointer, Vector2 point, PlayerInput input)
    {
        // Things wait off stage behind the bars, where they must not be pressed.
        if (holder is null && new Box(Vector2.Zero, Screen.Size).Contains(point))
        {
            holder = pointer;
            input.Press(point);
        }
    }

    private readonly record struct Pointer(SDL_TouchID Device, SDL_FingerID Finger);
}
