/*
 * Opens a hidden SDL window sized to the display, attaches a Renderer to it, and from then on
 * carries draw lists out and input in. PumpEvents first refreshes Screen.Pixels and the device
 * orientation, then drains SDL's event queue through Handle, which translates events into calls to
 * Input and GameLoop. Pointer positions are converted with the size measured at the start of that
 * pump, so Measure has to come first. Dispose ends SDL as a whole, so nothing else may use SDL
 * after it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brisvane.Desktop;

/// <summary>The native window: it shows draw lists and hands the player's input to the engine.</summary>
public sealed unsafe class Window : IDisposable
{
    // Leaves room for the title bar and a margin.
    private const float ShareOfDisplay = 0.92f;

    private readonly SDL_Window* handle;
    private readonly Renderer renderer;

    /// <summary>Opens the window. It calls <paramref name="sized"/> as soon as its size is known, before it makes its renderer.</summary>
    /// <exception cref="LaunchException">There is no display.</exception>
    public Window(Vector2 stageSize, Action? sized = null)
    {
        // Left to itself SDL would fall back to a driver that shows nothing.
        if (OperatingSystem.IsLinux())
        {
            // SDL tries the drivers in the order listed. At default priority the hint gives way to
            // a driver chosen through the environment.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        // The click that brings the window to the front also counts as a click in the game,
        // instead of being swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
        }

        // Decodes on another thread while the window and renderer are made; the result is
        // collected at the end. Alpha stays straight because SDL's icon surfaces are not
        // premultiplied.
        var icon = Task.Run(() => Pictures.Load("icon.png", premultiplied: false));
        var size = SizeThatFits(stageSize);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        // The window stays hidden until it can draw. Making the renderer takes most of the time of opening it, and what waits
        // only for the window's size may go on meanwhile.
        handle = SDL_CreateWindow("Brisvane"u8, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (handle is null)
        {
            throw new LaunchException($"The window could not be opened ({SDL_GetError()}).");
        }

        // Screen.Pixels must be set before the callback, which may choose an atlas scale by it.
        Measure();
        sized?.Invoke();
        var device = SDL_CreateRenderer(handle, (byte*)null);
        if (device is null)
        {
            // The constructor is about to throw, so the caller gets no object through which to
            // dispose of the window.
            SDL_DestroyWindow(handle);
            throw new LaunchException($"The window could not be opened ({SDL_GetError()}).");
        }

        renderer = new Renderer(device);
        SDL_ShowWindow(handle);
        SDL_SetWindowMinimumSize(handle, (int)stageSize.X / 3, (int)stageSize.Y / 3);
        // SDL sends text input events only once this has been called for the window.
        SDL_StartTextInput(handle);
        // Waits if decoding is still going on, and rethrows its exception if it failed.
        using var picture = icon.GetAwaiter().GetResult();
        SetIcon(picture);
    }

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Resizes need no event of their own, since the size is read afresh on each call.
    /// </summary>
    public void PumpEvents()
    {
        Measure();

        // A window is held the way it is shaped.
        Host.Current.Device.Orientation =
            Screen.Pixels.X > Screen.Pixels.Y ? DeviceOrientation.LandscapeLeft : DeviceOrientation.Portrait;
        SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            Handle(received);
        }
    }

    public void Show(DrawList list) => renderer.Show(list);

    /// <inheritdoc cref="Renderer.DecodeAhead"/>
    public void DecodeAhead(IEnumerable<PageAhead> pages) => renderer.DecodeAhead(pages);

    public void Dispose()
    {
        // The renderer's textures and device go before the window they draw to, and SDL itself
        // goes last.
        renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>
    /// Scales the stage by the display's content scale, at least 1, but caps it to fit the usable
    /// area, which may bring it below 1. A 1000 by 500 stage at scale 2 in a 1920 by 1000 area gets
    /// 0.92 * min(1.92, 2) = 1.766, so about 1766 by 883. If the area can't be read, there is no
    /// cap.
    /// </summary>
    private static Vector2 SizeThatFits(Vector2 stageSize)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = Math.Min(scale, ShareOfDisplay * Math.Min(room.w / stageSize.X, room.h / stageSize.Y));
        }

        return stageSize * scale;
    }

    /// <summary>
    /// Scancodes name positions on the keyboard, whatever its layout. The digits rely on both enums
    /// running in sequence: the 3 key gives Digit1 + 2.
    /// </summary>
    private static Key KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_Y => Key.Y,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_6 => Key.Digit1 + (code - SDL_Scancode.SDL_SCANCODE_1),
        _ => Key.None,
    };

    private void Handle(SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                GameLoop.AskToQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                QueueMove(received.motion.x, received.motion.y);
                break;
            // The move is queued before the button, so that the press or release takes effect
            // where it happened.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when received.button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT:
                QueueMove(received.button.x, received.button.y);
                Input.QueueKey(received.button.Button == SDLButton.SDL_BUTTON_LEFT ? Key.PointerPrimary : Key.PointerSecondary,
                    received.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(received.wheel.y);
                break;
            // Unmapped keys fall through unhandled. Repeats of a held key are passed on as further
            // presses.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when KeyOf(received.key.scancode) is var key and not Key.None:
                Input.QueueKey(key, received.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.QueueText(received.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// SDL reports the mouse in window units: at a density of 2, (100, 50) is pixel (200, 100).
    /// </summary>
    private void QueueMove(float x, float y) => Input.QueueMove(Screen.FromPixels(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle)));

    /// <summary>
    /// Pauses or resumes only on a change, so maximising a window that was not minimised does
    /// nothing.
    /// </summary>
    private void SetMinimised(bool minimised)
    {
        if (minimised != IsMinimised)
        {
            IsMinimised = minimised;
            GameLoop.Pause(minimised);
        }
    }

    /// <summary>
    /// Keeps each side at least 1 pixel, even when SDL reports zero.
    /// </summary>
    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Screen.Pixels = Vector2.Max(new Vector2(width, height), Vector2.One);
    }

    private void SetIcon(SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. SDL keeps its
        // own copy for the icon, so both can go afterwards.
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Renderer.Rgba, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }
}
