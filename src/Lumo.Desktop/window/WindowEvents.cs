/*
 * Drains SDL's event queue on each call of Pump and turns the events into calls on the running
 * game or its input feed. Mouse and touch go through the same pointer calls, told apart by a
 * source number, with places converted by the window to view coordinates. Once the queue is empty,
 * Pump logs the X errors noted so far and ends the game if the window no longer exists.
 */
using Lumo.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Hands what happens to the window on to the running game.</summary>
internal sealed class WindowEvents(Window window, Runtime run)
{
    /// <summary>
    /// Shares one number space with the finger ids that Touch passes as sources.
    /// </summary>
    private const long Mouse = -1;

    private readonly InputFeed m_Input = run.Host.Input;
    /// <summary>
    /// Keeps the warning and the quit to one time, since a window once gone is reported as gone on
    /// every later Pump.
    /// </summary>
    private bool m_IsGone;

    public unsafe void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
        if (XErrors.Take() is { } errors)
            Journal.Warning(errors);
        // Destroyed from outside, the window is closed: the game saves and ends as it does then.
        if (window.IsGone && !m_IsGone)
        {
            m_IsGone = true;
            Journal.Warning("The window was destroyed from outside; the game saves and ends.");
            Platform.Quit();
        }
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_TERMINATING:
                Platform.Quit();
                break;
            case SDL_EVENT_LOW_MEMORY:
                run.WarnOfLowMemory();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                run.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The lifting of a finger would go to the other window.
                m_Input.CancelAll();
                run.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                run.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                run.SetPaused(false);
                break;
            // A held key sends further downs marked as repeats; let through, they would flip full
            // screen back and forth while F11 is held.
            case SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                Press(happened.key.key);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                m_Input.Move(Mouse, window.MouseToScreen(happened.motion.x, happened.motion.y));
                break;
            // The button test covers both the down and the up, so other buttons reach neither.
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Click(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                m_Input.Wheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger);
                break;
        }
    }

    private void Press(SDL_Keycode key)
    {
        // Digits map by their distance from 1: SDLK_3 lies 2 past SDLK_1 and gives Digit1 + 2.
        // This needs the Key digits to stay consecutive. Zero is ignored.
        if (key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK)
            m_Input.Press(Key.Back);
        else if (key == SDL_Keycode.SDLK_F11)
            window.ToggleFullScreen();
        else if (key is >= SDL_Keycode.SDLK_1 and <= SDL_Keycode.SDLK_9)
            m_Input.Press(Key.Digit1 + (int)(key - SDL_Keycode.SDLK_1));
        else if (key is >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9)
            m_Input.Press(Key.Digit1 + (int)(key - SDL_Keycode.SDLK_KP_1));
    }

    private void Click(in SDL_MouseButtonEvent button)
    {
        var position = window.MouseToScreen(button.x, button.y);
        // Up carries no position, so the move first brings the pointer to where the button was
        // released.
        m_Input.Move(Mouse, position);
        if (button.down)
            m_Input.Down(Mouse, position);
        else
            m_Input.Up(Mouse);
    }

    private void Touch(in SDL_TouchFingerEvent finger)
    {
        // A trackpad reports its fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        long source = (long)finger.fingerID;
        // Y is turned to count from the bottom: in a 1280 by 720 window without bars, (0.5, 0.25)
        // becomes (640, 540).
        var position = window.FingerToScreen(finger.x, finger.y);
        if (finger.type == SDL_EVENT_FINGER_DOWN)
            m_Input.Down(source, position);
        else if (finger.type == SDL_EVENT_FINGER_CANCELED)
            m_Input.Cancel(source);
        else
            m_Input.Move(source, position);
        // A lifted finger has already taken the Move branch above, so its last place is known
        // before it goes up.
        if (finger.type == SDL_EVENT_FINGER_UP)
            m_Input.Up(source);
    }
}
