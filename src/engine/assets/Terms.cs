namespace Milvet.Engine.Assets;

/// <summary>One text in every language.</summary>
public sealed record Translation(string English, string Korean);

/// <summary>Looks up the screens' texts in the player's language.</summary>
public sealed class Terms(ResourceLibrary resources, SystemLanguage language)
{
    public const string ResourceName = "Terms";

    readonly Dictionary<string, Translation> table = resources.Load<Dictionary<string, Translation>>(ResourceName) ?? [];

    /// <summary>A term that does not exist is logged and stands for itself.</summary>
    public string this[string term]
    {
        get
        {
            if (table.TryGetValue(term, out var text))
                return language == SystemLanguage.Korean ? text.Korean : text.English;

            App.Log.Exception(new KeyNotFoundException($"There is no term '{term}'."));
            return term;
        }
    }
}
