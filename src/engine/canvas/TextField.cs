using System.Text;

namespace Milvet.Engine.Canvas;

/// <summary>One line of typed text. It takes the keyboard whenever it appears or is clicked.</summary>
public sealed class TextField(Label label, Label? placeholder = null) : PointerTarget
{
    string composing = "";

    public event Action? Submitted;

    public const int DefaultMaxLength = 16;

    public int MaxLength { get; init; } = DefaultMaxLength;

    public string Text
    {
        get;
        set
        {
            field = value;
            label.Text = value + composing;
            placeholder?.Enabled = label.Text.Length == 0;
        }
    } = "";

    protected override void OnEnable() => App.Canvas.Focused = this;

    protected internal override void OnFrame() => label.HasCaret = App.Canvas.Focused == this;

    internal override void Press(Vector2 point) => App.Canvas.Focused = this;

    /// <summary>Keeps the syllable that was still being composed, as when the player clicks OK in the middle of it.</summary>
    internal void FinishComposing() => Type(composing);

    internal void Handle(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case TextTyped typed:
                Type(typed.Text);
                break;
            case TextComposing partial:
                composing = Text.EnumerateRunes().Count() < MaxLength ? partial.Text : "";
                Text = Text;
                break;
            case ControlChanged { Control: Control.Backspace, Value: > 0 } when composing == "":
                Text = string.Concat(Text.EnumerateRunes().SkipLast(1));
                break;
            case ControlChanged { Control: Control.Enter, Value: > 0 }:
                FinishComposing();
                Submitted?.Invoke();
                break;
        }
    }

    /// <summary>What a field keeps of a text typed into it: no control characters, and at most so many.</summary>
    public static string Kept(string text, int maxLength = DefaultMaxLength) =>
        string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(maxLength));

    void Type(string text)
    {
        composing = "";
        Text = Kept(Text + text, MaxLength);
    }
}
