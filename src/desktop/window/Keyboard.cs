using SDL;
using static SDL.SDL3;

namespace Milvet.Desktop.Window;

/// <summary>Turns keys into controls, and runs the system's text entry while a text field has the keyboard.</summary>
sealed unsafe class Keyboard(GameWindow window)
{
    // By place rather than by letter, so that Z is there in a Korean layout too.
    static readonly Dictionary<SDL_Scancode, Control> Controls = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Control.Escape,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Control.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Control.Enter,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Control.Backspace,
        [SDL_Scancode.SDL_SCANCODE_Z] = Control.Z,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Control.LeftArrow,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Control.RightArrow,
        [SDL_Scancode.SDL_SCANCODE_UP] = Control.UpArrow,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Control.DownArrow,
    };

    TextField? typingInto;
    string composing = "", alreadyKept = "";

    public static void Handle(in SDL_KeyboardEvent key)
    {
        // The key marked Z counts as well, wherever the layout puts it.
        var place = key.key == SDL_Keycode.SDLK_Z ? SDL_Scancode.SDL_SCANCODE_Z : key.scancode;
        if (Controls.TryGetValue(place, out var control) && (!key.repeat || control == Control.Backspace))
            App.Input.Post(new ControlChanged(control, key.down ? 1 : 0));
    }

    public static void ReleaseAll()
    {
        foreach (var control in Controls.Values)
            App.Input.Post(new ControlChanged(control, 0));
    }

    public void Compose(string text)
    {
        composing = text;
        if (text != "")
            alreadyKept = "";
        App.Input.Post(new TextComposing(text));
    }

    public void Type(string text)
    {
        if (text != alreadyKept)
            App.Input.Post(new TextTyped(text));
        composing = alreadyKept = "";
    }

    /// <summary>
    /// The field keeps a half-typed syllable when the player clicks, so the input method starts afresh.
    /// Some deliver the syllable as they do, and it must not be typed twice.
    /// </summary>
    public void DropComposition()
    {
        if (composing == "")
            return;
        (alreadyKept, composing, typingInto) = (composing, "", null);
        SDL_StopTextInput(window.Handle);
    }

    public void FollowFocus()
    {
        if (typingInto == App.Canvas.Focused)
            return;

        typingInto = App.Canvas.Focused;
        if (typingInto?.Object.FindInParents<CanvasRoot>() is not { } root)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        root.Arrange();
        var bounds = typingInto.Object.Get<UiRect>().Bounds;
        var (corner, size) = (root.ToScreen(bounds.Min) / window.Density, bounds.Size * root.Scale / window.Density);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
