namespace Milvet.Content.Look;

/// <summary>A text in the player's language, with a name that is the same in all of them.</summary>
public readonly record struct Phrase(string Name, string Text)
{
    public static implicit operator Phrase(string text) => new(text, text);

    public static implicit operator string(Phrase phrase) => phrase.Text;

    public override string ToString() => Text;
}
