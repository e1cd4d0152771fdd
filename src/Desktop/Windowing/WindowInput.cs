/*
 * Drains SDL's event queue in Poll and turns what it finds into calls on Application and
 * InputQueue. Each event goes first to HandleWindow, which may pause or resume the game, then to
 * the gamepad, and last to HandleControls, which a pause closes to all but key releases. The pause
 * is therefore settled before the same event is judged as input.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace VelvetDune.Desktop;

/// <summary>Hands what happens to the window on to the engine: the mouse as a finger, the keys, focus and closing.</summary>
internal sealed unsafe class WindowInput(GameWindow window, Gamepad gamepad)
{
    private bool _isMinimised, _hasLostFocus, _isTyping;

    /// <summary>Sleeps until something happens, and returns whether it did.</summary>
    public static bool Wait(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Poll()
    {
        // SDL is told only when the wish changes. The assignment inside the call records the new
        // state, which also decides below whether a paste counts.
        if (_isTyping != Keyboard.IsTyping)
            window.AcceptText(_isTyping = Keyboard.IsTyping);

        SDL_Event input;
        while (SDL_PollEvent(&input))
        {
            HandleWindow(input.Type);
            gamepad.Handle(input);
            // A key held down when the game pauses may come up during the pause. Dropping that
            // release would leave the key pressed after the game resumes.
            if (!Application.IsPaused || input.Type is SDL_EVENT_KEY_UP)
                HandleControls(input);
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                return;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hasLostFocus = type == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            default:
                return;
        }

        // Either reason is enough to pause, so a window that regains focus while still minimised
        // stays paused until it is restored or maximised.
        Application.SetPaused(_isMinimised || _hasLostFocus);

        // The button will come up over some other window, unseen.
        if (Application.IsPaused)
            InputQueue.CancelTouch();
    }

    private void HandleControls(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.MovePointer(window.ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.Press(window.ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.Release(window.ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Scroll(input.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(input.text.GetText() ?? "");
                break;
            // This case must stand before the general key case: a paste then types the clipboard's
            // text without also pressing V in the game.
            case SDL_EVENT_KEY_DOWN when _isTyping && IsPaste(input.key):
                InputQueue.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyAt(input.key.scancode) is { } key:
                // A held key sends repeated presses, which are dropped so that one push counts
                // once. Backspace is let through, so that holding it goes on deleting.
                if (!input.key.repeat || key == Key.Backspace)
                    InputQueue.SetKey(key, input.key.down);
                break;
        }
    }

    private static bool IsPaste(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    // Keys go by their place, so that WASD lies under the same fingers on every layout.
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };
}
