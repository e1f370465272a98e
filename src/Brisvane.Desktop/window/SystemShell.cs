using static SDL.SDL3;

namespace Brisvane.Desktop;

/// <summary>The system's browser and clipboard, which SDL reaches without a window of the game's own.</summary>
internal sealed class SystemShell : IBrowser, IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Error($"The browser could not be opened: {SDL_GetError()}");
        }
    }
}
