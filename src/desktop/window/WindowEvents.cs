/*
 * Drains SDL's event queue and hands each event first to the window and sound handling, then to
 * the engine's input queue. That order matters: a press clears the unfocused state, and a resize
 * is measured, before any position or wheel turn that depends on them is handled. Fingers hold a
 * slot from touch to lift, so the engine gets small steady numbers instead of SDL's ids. The queue
 * is read only when the sound's pump lock is free at that moment.
 */
using SDL;
using Tarvello.Engine.UI;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tarvello.Desktop;

/// <summary>Hands the system's events to the engine. The mouse is finger 0; real fingers take the lowest free number.</summary>
sealed class WindowEvents(GameWindow window, AudioOutput audio)
{
    const int MostFingers = 10;

    /// <summary>
    /// The index is the number given to the engine; null marks a free slot.
    /// </summary>
    readonly SDL_FingerID?[] fingers = new SDL_FingerID?[MostFingers];
    bool unfocused;
    bool minimised;

    public bool InBackground => unfocused || minimised;

    /// <summary>The last pump found that the window needs painting again.</summary>
    public bool Exposed { get; private set; }

    public unsafe void Pump()
    {
        // Cleared even when the lock cannot be had, so it never carries over from an earlier pump.
        Exposed = false;
        window.AcceptTyping(TextField.Focused != null);
        // Does not wait: while another thread holds the lock, events are left in the queue for a
        // later pump.
        if (Monitor.TryEnter(audio.PumpLock))
        {
            try
            {
                SDL_Event next;
                while (SDL_PollEvent(&next))
                {
                    HandleWindow(next);
                    HandleInput(next);
                }
            }
            finally
            {
                Monitor.Exit(audio.PumpLock);
            }
        }

        // Runs whether or not the queue was read, and after this pump has let go of the lock.
        audio.LookForMissedDevice();
    }

    void HandleWindow(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                unfocused = true;
                break;

            // Without a window manager, a click does not bring the focus back by itself.
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_FINGER_DOWN:
                unfocused = false;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Focus is kept apart from this, so a restored window stays in the background
                // until focus or a press clears the other flag.
                minimised = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                window.Measure();
                Exposed = true;
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED when !e.adevice.recording:
                audio.OnDeviceAdded();
                break;
            case SDL_EVENT_AUDIO_DEVICE_REMOVED when !e.adevice.recording:
                audio.OnDeviceRemoved();
                break;
        }
    }

    void HandleInput(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueueTouch(0, e.button.down ? TouchPhase.Began : TouchPhase.Ended,
                    window.FromMouse(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // Queued whether or not a button is held.
                Input.QueueTouch(0, TouchPhase.Moved, window.FromMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when !InBackground:
                Input.QueueWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, e.Type == SDL_EVENT_FINGER_UP ? TouchPhase.Ended : TouchPhase.Cancelled);
                break;
            case SDL_EVENT_KEY_DOWN when Meaning(e.key) is { } key:
                Input.QueueKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.QueueText(e.text.GetText() ?? "");
                break;
        }
    }

    void Touch(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A new finger looks for the first null, any other phase for its own id. With A in 0 and B
        // in 1, lifting A frees 0 and the next finger takes it while B keeps 1. An eleventh finger
        // finds no slot, and its later events are dropped too.
        var number = Array.IndexOf(fingers, phase == TouchPhase.Began ? null : finger.fingerID);
        if (number < 0)
            return;
        fingers[number] = phase is TouchPhase.Began or TouchPhase.Moved ? finger.fingerID : null;
        Input.QueueTouch(number, phase, window.FromFinger(finger.x, finger.y));
    }

    /// <summary>
    /// Only Back ignores auto-repeat; holding the others repeats them. Unlisted keys give null and
    /// queue nothing.
    /// </summary>
    static Key? Meaning(in SDL_KeyboardEvent press) => (uint)press.key switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK when !press.repeat => Key.Back,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };
}
