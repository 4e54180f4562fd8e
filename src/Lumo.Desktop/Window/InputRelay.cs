using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Lumo.Desktop;

/// <summary>
/// Turns the mouse and the keyboard into the engine's input. The system reports the first finger of a touch as the mouse.
/// </summary>
static class InputRelay
{
    // Under window managers that grab a click and replay it, a very short one arrives twice. No finger is this quick.
    const ulong EchoNanoseconds = 10_000_000;

    static ulong releasedAt;

    public static void Pass(in SDL_Event happened, float pixelDensity)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (happened.button.timestamp > releasedAt + EchoNanoseconds) Input.Press(Point(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                releasedAt = happened.button.timestamp;
                Input.Release(Point(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when happened.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK):
                Input.Move(Point(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(Point(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
            // A held Escape must not run back through every screen.
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key && (!happened.key.repeat || key == Key.Backspace):
                Input.PressKey(key);
                break;
        }

        Vector2 Point(float x, float y) => Screen.FromWindow(new Vector2(x, y) * pixelDensity);
    }

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_D => Key.D,
        _ => null,
    };
}
