/*
 * Opens a gamepad through SDL and turns each OnRumble event into a call on it, until Dispose lets
 * both go.
 */
using SDL;
using static SDL.SDL3;

namespace Velvora.Desktop.Devices;

/// <summary>Plays the game's haptics on the gamepad that was plugged in last. Without one, nothing happens.</summary>
internal sealed unsafe class Rumble : IDisposable
{
    private readonly Haptics haptics;
    private SDL_Gamepad* gamepad;

    public Rumble(Haptics haptics)
    {
        this.haptics = haptics;
        haptics.OnRumble += Play;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Use(SDL_JoystickID device)
    {
        // Closing null does nothing, so the first call is fine. A failed open gives null, which
        // Play skips.
        SDL_CloseGamepad(gamepad);
        gamepad = SDL_OpenGamepad(device);
    }

    public void Dispose()
    {
        haptics.OnRumble -= Play;
        SDL_CloseGamepad(gamepad);
    }

    private void Play(float strength, int milliseconds)
    {
        if (gamepad is not null)
        {
            // Expects a strength from 0 to 1; 0.5 gives 32767.
            var level = (ushort)(strength * ushort.MaxValue);
            SDL_RumbleGamepad(gamepad, level, level, (uint)milliseconds);
        }
    }
}
