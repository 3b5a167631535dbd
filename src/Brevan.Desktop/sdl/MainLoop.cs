/*
 * Each pass of Run ticks the stage, paints if the window was exposed or the stage asks for it,
 * then waits until the next tick is due or an event arrives. Handle turns events into calls on the
 * stage's Input, with pointer positions converted to stage coordinates first. Hover and focus
 * travel the other way, from Input to the window, at the end of Paint. Closing the window and
 * signals both only raise the device's quit flag; the loop sees it at its next pass and then calls
 * game.Quit.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brevan.Desktop;

/// <summary>Feeds the window's events to the game, ticks it 30 times a second, and paints when something changed.</summary>
/// <param name="whenReady">Called once, after the first frame in which the player can act.</param>
internal sealed unsafe class MainLoop(Window window, Painter painter, Game game, SdlDevice device, Action whenReady)
{
    private const float WheelStep = 110;
    private const int MostTicksToCatchUp = 4;

    private static readonly TimeSpan s_Tick = TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond);

    private readonly Stopwatch m_Clock = Stopwatch.StartNew();
    private TimeSpan m_NextTick;
    /// <summary>
    /// Starts true so that the first pass paints without waiting for an event.
    /// </summary>
    private bool m_Exposed = true;
    private bool m_Ready;
    private InputField? m_Focus;

    private Input Input => game.Stage.Input;

    public void Run()
    {
        // Logging out or Ctrl+C closes the game as its window does, with a save.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        while (!device.WantsToQuit)
        {
            Tick();
            if (m_Exposed || game.Stage.NeedsPaint)
                Paint();
            // The first screen is up, so the rest of starting can take its time.
            game.FinishOpening();

            SDL_Event next;
            // Rounded up, as 12.3 ms cut to 12 would wake the loop before the tick is due. An
            // overdue tick gives 0, which polls without waiting.
            var wait = (int)Math.Ceiling(Math.Max(0, (m_NextTick - m_Clock.Elapsed).TotalMilliseconds));
            // Only the first call waits; the rest drain the queue, so a burst of mouse moves costs
            // one paint.
            for (var any = SDL_WaitEventTimeout(&next, wait); any; any = SDL_PollEvent(&next))
            {
                // A lambda may not capture a local whose address is taken, so it gets a copy.
                var received = next;
                Log.Guard(() => Handle(received));
            }
        }
        game.Quit();
    }

    private static Key? KeyOf(SDL_KeyboardEvent key)
    {
        // Without Ctrl or the GUI key (Command on a Mac), A, C, X and V give null here and reach
        // the game as text input.
        var chord = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return key.key switch
        {
            // A held key must not press button after button.
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !key.repeat => Key.Enter,
            SDL_Keycode.SDLK_SPACE when !key.repeat => Key.Space,
            SDL_Keycode.SDLK_ESCAPE when !key.repeat => Key.Escape,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when chord => Key.SelectAll,
            SDL_Keycode.SDLK_C when chord => Key.Copy,
            SDL_Keycode.SDLK_X when chord => Key.Cut,
            SDL_Keycode.SDLK_V when chord => Key.Paste,
            _ => null,
        };
    }

    private void QuitOnSignal(PosixSignalContext signal)
    {
        // Cancels the default ending of the process, so that Run can leave its loop and quit the
        // game in order.
        signal.Cancel = true;
        device.Quit();
    }

    private void Tick()
    {
        // After a stall (a dragged window, a sleeping laptop) the game goes on from where it was.
        var now = m_Clock.Elapsed;
        // Four ticks are about 133 ms. At 200 ms behind, the missed time is dropped and one tick
        // runs; at 70 ms behind, three run, for 0, 33 and 67 ms.
        if (now - m_NextTick > MostTicksToCatchUp * s_Tick)
            m_NextTick = now;
        for (; m_NextTick <= now; m_NextTick += s_Tick)
            game.Stage.Tick();
    }

    private void Paint()
    {
        m_Exposed = false;
        window.Present((canvas, width, height) => Log.Guard(() => painter.Paint(game.Stage, canvas, width, height)));
        // Looked for only after Present, so the button has had its frame. Once m_Ready is true the
        // search is skipped and whenReady cannot run again.
        if (!m_Ready && (m_Ready = Input.Reachable<Button>().Any()))
        {
            Log.Info(Window.ReadyLine);
            whenReady();
        }
        window.ShowHand(Input.IsOverButton);
        // The var pattern also matches null, so losing focus counts as a change and passes a null
        // box, which turns typing off.
        if (Input.Focus is var focus && focus != m_Focus)
            window.TypeInto((m_Focus = focus)?.StageBounds);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                device.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                game.Pause(e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                m_Exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(window.ToStage(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerDown(window.ToStage(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(window.ToStage(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL counts a turn away from the user as positive, so one notch up gives -110.
                Input.Wheel(window.ToStage(e.wheel.mouse_x, e.wheel.mouse_y), -e.wheel.y * WheelStep);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Input.KeyDown(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }
}
