/*
 * Keeps hold of one open pad, fed by the SDL events that WindowInput passes to Handle, even while
 * the game is paused. Plugging a pad in or moving one of its axes chooses the pad that Rumble then
 * shakes; with none chosen, Rumble does nothing.
 */
using SDL;
using static SDL.SDL3;

namespace VelvetDune.Desktop;

/// <summary>The gamepad that was plugged in or pushed last: its left stick steers, and it shakes in place of the phone.</summary>
internal sealed unsafe class Gamepad
{
    private SDL_Gamepad* _pad;

    public void Rumble(float strength, float seconds)
    {
        var level = (ushort)(Math.Clamp(strength, 0, 1) * ushort.MaxValue);
        if (_pad != null)
            SDL_RumbleGamepad(_pad, level, level, (uint)(seconds * 1000));
    }

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                _pad = SDL_OpenGamepad(input.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(input.gdevice.which));
                _pad = null;
                InputQueue.SetGamepadStick(Vector2.Zero);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                _pad = SDL_GetGamepadFromID(input.gaxis.which);
                var x = SDL_GetGamepadAxis(_pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX);
                var y = SDL_GetGamepadAxis(_pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY);
                // SDL's stick grows downwards and the game's screen upwards, hence the minus.
                // Dividing by 32767 brings a full push to about 1, so an axis at 16384 gives 0.5.
                InputQueue.SetGamepadStick(new Vector2(x, -y) / short.MaxValue);
                break;
        }
    }
}
