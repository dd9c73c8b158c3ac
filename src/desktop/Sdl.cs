namespace SixSeats.Desktop;

/// <summary>Turns the failures of SDL calls that ought to succeed into exceptions.</summary>
internal static unsafe class Sdl
{
    public static T* Made<T>(T* handle)
        where T : unmanaged => handle is not null ? handle : throw new InvalidOperationException(SDL_GetError());

    public static void Check(bool succeeded)
    {
        if (!succeeded)
        {
            throw new InvalidOperationException(SDL_GetError());
        }
    }
}
