/*
 * Translates SDL's mouse and keyboard events into calls on an input queue at the moment SDL
 * reports them. The constructor registers a static callback together with a handle to the
 * instance; the callback finds the instance through that handle and lets it sort the event. Mouse
 * positions go through the letterbox, which is asked for anew at each event. Dispose must be
 * called to end the registration.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Velmora.Desktop.Native;
using Velmora.Engine.Pointing;

namespace Velmora.Desktop.Windowing;

/// <summary>
/// Passes on every mouse and key event as it arrives. Polling once a frame would miss a quick click altogether.
/// </summary>
sealed unsafe class InputWatch : IDisposable
{
    readonly InputQueue queue;
    readonly Func<Letterbox> layout;
    GCHandle self;

    public InputWatch(InputQueue queue, Func<Letterbox> layout)
    {
        (this.queue, this.layout) = (queue, layout);
        // Native code can carry only a pointer. The handle also keeps this object from being
        // collected while SDL may still call it.
        self = GCHandle.Alloc(this);
        // Lets the click that focuses the window count as a press too.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(self));
    }

    public void Dispose()
    {
        // The watch goes before the handle, as a callback with a freed handle could not find its
        // object.
        Sdl.RemoveEventWatch(&Watch, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Watch(nint state, SdlEvent* happened)
    {
        ((InputWatch)GCHandle.FromIntPtr(state).Target!).Pass(happened);
        // SDL ignores the result of a watch.
        return 0;
    }

    void Pass(SdlEvent* happened)
    {
        switch (*happened)
        {
            case { Type: SdlEvent.MouseMotion, X: var x, Y: var y }:
                queue.Move(layout().ToScreen(x, y));
                break;
            // A press in the bars matches no case and is dropped, while moves and releases there
            // are clamped to the screen's edge.
            case { Type: SdlEvent.MouseDown, Button: SdlEvent.LeftButton, X: var x, Y: var y }
                when layout().PressAt(x, y) is { } point:
                queue.Press(point);
                break;
            case { Type: SdlEvent.MouseUp, Button: SdlEvent.LeftButton, X: var x, Y: var y }:
                queue.Release(layout().ToScreen(x, y));
                break;
            case { Type: SdlEvent.KeyDown, Key: SdlEvent.Escape, Repeat: 0 }:
                queue.Back();
                break;
            // Repeats pass, so a held Backspace keeps typing. The key codes equal the characters'
            // own, 8 and 9.
            case { Type: SdlEvent.KeyDown, Key: (SdlEvent.Backspace or SdlEvent.Tab) and var key }:
                queue.Type((char)key);
                break;
            case { Type: SdlEvent.KeyDown, Key: SdlEvent.Enter or SdlEvent.KeypadEnter, Repeat: 0 }:
                queue.Type('\r');
                break;
            case { Type: SdlEvent.KeyDown or SdlEvent.KeyUp, Key: SdlEvent.UpArrow or SdlEvent.DownArrow }:
                queue.VerticalAxis = happened->Type == SdlEvent.KeyUp ? 0 : happened->Key == SdlEvent.UpArrow ? 1 : -1;
                break;
            case { Type: SdlEvent.TextInput }:
                // A character beyond 16 bits, such as an emoji, arrives as two calls.
                foreach (var character in Marshal.PtrToStringUTF8((nint)happened->Text) ?? "") queue.Type(character);
                break;
        }
    }
}
