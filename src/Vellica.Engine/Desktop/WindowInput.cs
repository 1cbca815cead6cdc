/*
 * Drains SDL's event queue on each Poll and sends every event down one of two paths: what
 * Translate can express goes to the InputQueue, and the rest goes to HandleWindowEvent, which
 * pauses, quits, resizes or passes on a dropped file. The clipboard and text entry run the other
 * way, from engine to SDL. SDL places things in window units from the top left and the engine in
 * pixels from the bottom left, so both directions scale by the pixel density and flip y.
 */
using SDL;
using Vellica.Engine.Input;
using Vellica.Engine.Rendering;
using static SDL.SDL3;

namespace Vellica.Engine.Desktop;

/// <summary>Turns the window's events into the engine's.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window) : IInputSource
{
    public string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Poll()
    {
        SDL_Event raised;
        // SDL_PeepEvents does not gather events itself, so this finds only what SDL has already
        // been pumped for.
        while (SDL_PeepEvents(&raised, 1, SDL_EventAction.SDL_GETEVENT, 0, (uint)SDL_EventType.SDL_EVENT_LAST) > 0)
        {
            // Null also stands for input that is dropped, such as an unknown mouse button; that
            // matches no case in HandleWindowEvent.
            if (Translate(raised) is { } input)
                InputQueue.Post(input);
            else
                HandleWindowEvent(raised);
        }
    }

    public void SetTextEntry(Rect? area)
    {
        if (area is not { } rect)
        {
            SDL_StopTextInput(window);
            return;
        }

        // With a density of 2, a height of 1000 and a YMax of 300, y becomes (1000 - 300) / 2 =
        // 350, the area's top edge.
        var scale = 1 / SDL_GetWindowPixelDensity(window);
        var place = new SDL_Rect
        {
            x = (int)(rect.X * scale),
            y = (int)((Screen.Height - rect.YMax) * scale),
            w = (int)(rect.Width * scale),
            h = (int)(rect.Height * scale),
        };
        SDL_SetTextInputArea(window, &place, 0);
        if (!SDL_TextInputActive(window))
            SDL_StartTextInput(window);
    }

    private void HandleWindowEvent(SDL_Event raised)
    {
        switch (raised.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED
                or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                var flags = SDL_GetWindowFlags(window);
                // The flags decide, not the event, so a window restored without focus stays
                // paused.
                var isFocused = (flags & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;
                GameLoop.SetPaused(!isFocused || (flags & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                GameLoop.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                GameWindow.FollowSize();
                break;
            case SDL_EventType.SDL_EVENT_DROP_FILE when raised.drop.GetData() is { } path:
                GameWindow.DropFile(path);
                break;
        }
    }

    private static InputEvent? TranslateKey(SDL_KeyboardEvent key)
    {
        // A repeat is for text alone; else an Escape that closed a text field would go on to reach the game.
        if ((int)key.scancode >= Keyboard.KeyCount || (key.repeat && !Keyboard.IsEnteringText))
            return null;

        // SDL scancodes and Key both follow the USB usage codes, so a cast is enough.
        var shift = (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        var shortcut = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return key.down ? InputEvent.KeyDown((Key)key.scancode, shift, shortcut) : InputEvent.KeyUp((Key)key.scancode);
    }

    private InputEvent? Translate(SDL_Event raised) => raised.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(ToScreen(raised.motion.x, raised.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => TranslateButton(raised.button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new Vector2(raised.wheel.x, raised.wheel.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => TranslateKey(raised.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(raised.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => InputEvent.Composition(raised.edit.GetText() ?? ""),
        _ => null,
    };

    private InputEvent? TranslateButton(SDL_MouseButtonEvent raised)
    {
        // Mouse keeps state for three buttons, so others must not get through.
        MouseButton? known = raised.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (known is not { } button)
            return null;

        var place = ToScreen(raised.x, raised.y);
        return raised.down ? InputEvent.Down(place, button) : InputEvent.Up(place, button);
    }

    private Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        // Rows count from 0, hence the 1: at density 1 and height 600, y 0 becomes 599.
        return new Vector2(x * density, Screen.Height - 1 - y * density);
    }
}
