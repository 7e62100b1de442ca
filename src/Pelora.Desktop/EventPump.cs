/*
 * Translates SDL events into calls on the engine's input queue, the window and the runtime. The
 * frame loop calls Pump before it runs the engine's frame, so input gathered here is there for
 * that same frame. Pump first matches text input to the keyboard focus, then drains SDL's queue
 * through Deliver, which passes key presses on to DeliverKey. Mouse and finger positions arrive in
 * different units, and both are brought to the viewport's pixels before it maps them to the
 * screen.
 */
namespace Pelora.Desktop;

/// <summary>Hands SDL's queued events to the engine, in order, so that even the quickest tap arrives whole.</summary>
internal sealed unsafe class EventPump(Window window)
{
    /// <summary>
    /// The pointer id under which the mouse shares the input queue with fingers, which bring their
    /// own ids.
    /// </summary>
    private const long Mouse = -1;

    private static readonly Dictionary<SDL_Keycode, EditKey> EditKeys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = EditKey.Backspace,
        [SDL_Keycode.SDLK_DELETE] = EditKey.Delete,
        [SDL_Keycode.SDLK_LEFT] = EditKey.Left,
        [SDL_Keycode.SDLK_RIGHT] = EditKey.Right,
        [SDL_Keycode.SDLK_HOME] = EditKey.Home,
        [SDL_Keycode.SDLK_END] = EditKey.End,
        [SDL_Keycode.SDLK_RETURN] = EditKey.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = EditKey.Enter,
        [SDL_Keycode.SDLK_TAB] = EditKey.Tab,
    };

    /// <summary>
    /// The state last asked of SDL, so that text input is switched only when the focus comes or
    /// goes, not every frame.
    /// </summary>
    private bool _isTyping;

    public void Pump()
    {
        // Runs once, before the queue is drained: a focus that changes during the engine's frame
        // takes effect at the next pump.
        FollowFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Deliver(next, InputQueue.Current);
        }
    }

    // Text input brings up an on-screen keyboard where there is one, so it is on only while a field has the focus.
    private void FollowFocus()
    {
        var isTyping = Keyboard.Focus is not null;
        if (isTyping != _isTyping)
        {
            _isTyping = isTyping;
            _ = isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    private void Deliver(in SDL_Event e, InputQueue input)
    {
        // Events without a case, such as the other mouse buttons, are dropped. A cancelled finger
        // is lifted like any other, so no pointer stays down.
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.Current.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(Mouse, MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), (e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.PointerDown((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.PointerMove((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.PointerUp((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                DeliverKey(e.key, input);
                break;
        }
    }

    private static void DeliverKey(in SDL_KeyboardEvent key, InputQueue input)
    {
        // The repeat check covers both keys, so holding one goes back only once. Edit keys have no
        // such check: a held Backspace presses again with each repeat.
        if (key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !key.repeat)
        {
            input.Back();
        }
        else if (EditKeys.TryGetValue(key.key, out var editKey))
        {
            input.Press(editKey);
        }
        else if (key.scancode == SDL_Scancode.SDL_SCANCODE_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        {
            // By the key's place, since a Persian layout has no V.
            input.Type(SDL_GetClipboardText() ?? "");
        }
    }

    private Vec2 MouseAt(float x, float y)
    {
        // SDL gives the mouse in window units, while the viewport counts pixels: at a density of
        // 2, x = 100 becomes pixel 200.
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return window.Viewport.ToScreen(x * density, y * density);
    }

    private Vec2 FingerAt(in SDL_TouchFingerEvent finger)
    {
        // Finger positions are fractions of the window, so they scale by its size in pixels: 0.5
        // across 1280 pixels gives 640. No density is applied, as the viewport's size already
        // includes it.
        var viewport = window.Viewport;
        return viewport.ToScreen(finger.x * viewport.Width, finger.y * viewport.Height);
    }
}
