using Microsoft.Extensions.Logging;
using SDL;

namespace Vorlik.Desktop;

/// <summary>Reports the mouse and the keyboard to the game. SDL passes a finger off as the left button.</summary>
sealed class Controls(Input input, GameWindow window, Renderer renderer, ILogger log)
{
    const ulong EchoNanoseconds = 40_000_000;

    (Vector2 Point, ulong Time) lastPress;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(ToCanvas(e.button.x, e.button.y), e.button.timestamp);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Down and right both mean onwards.
                input.Wheel(ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x);
                break;
            // A held arrow is one swipe and a held Escape one step back; only erasing repeats.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                if (!e.key.repeat || key == Key.Backspace)
                    input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.Type(text);
                break;
        }
    }

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    void Press(Vector2 point, ulong time)
    {
        // Where an X11 window manager grabs clicks, SDL reports a very short one twice, which would buy a thing twice.
        if (point == lastPress.Point && time - lastPress.Time < EchoNanoseconds)
            return;
        lastPress = (point, time);
        log.LogDebug("Press at {X:0},{Y:0}", point.X, point.Y);
        input.PointerDown(point);
    }

    Vector2 ToCanvas(float x, float y) => renderer.ToCanvas(window.ToPixels(x, y));
}
