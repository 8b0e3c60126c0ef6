using System.Text.RegularExpressions;
using Milvet.Content;

namespace Milvet.Desktop.Tests;

/// <summary>Takes the tour without drawing, as the player with the longest name and the largest amounts, and inspects every stop.</summary>
public partial class ContentCheck
{
    readonly SortedSet<string> faults = [];
    readonly HashSet<string> texts = [], places = [];

    public static TheoryData<SystemLanguage, int, int> Screens => Tour.InBothLanguages(Tour.Sizes);

    [Theory]
    [MemberData(nameof(Screens))]
    public void Everything_resolves_fits_and_is_wired(SystemLanguage language, int width, int height)
    {
        var nickname = language == SystemLanguage.Korean ? "빙글빙글돌아가는천하무적팽이대왕" : "MAXIMUMWHIRLWIND";
        using var tour = new Tour(language, new(width, height), new(nickname, Coins: 888_888_800, Level: 49));
        App.Log.MessageReceived += (message, _, type) => Report(type == LogType.Warning ? [message] : []);
        tour.Stopped += _ => Inspect();

        tour.Walk();

        PlayEverySound();
        Report(BadTerms());
        Report(Unvisited());
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    void Report(IEnumerable<string> found) => faults.UnionWith(found);

    void Inspect()
    {
        Report(Inspector.Faults());
        texts.UnionWith(Inspector.ShownLabels.Select(label => label.Text));
        places.UnionWith(App.Scenes.All().Where(each => each.IsActive).Select(each => $"PopUpPools/{each.Name}").Append(App.Scenes.Current));
    }

    // One that does not resolve is a warning in the log.
    static void PlayEverySound()
    {
        foreach (var play in typeof(GameSoundManager).GetMethods().Where(method => method.Name.StartsWith("Play_", StringComparison.Ordinal)))
        {
            if (play.GetParameters() is [])
                play.Invoke(Core.Instance.gameSoundManager, null);
        }
    }

    /// <summary>A term that is asked for and missing fails the tour itself, so every term has to be met on it.</summary>
    IEnumerable<string> BadTerms()
    {
        foreach (var (key, (english, korean)) in Texts.Read())
        {
            if (string.IsNullOrWhiteSpace(english) || string.IsNullOrWhiteSpace(korean))
                yield return $"The term {key} is empty in one language";
            if (!Placeholders(english).SetEquals(Placeholders(korean)))
                yield return $"The term {key} has other placeholders in Korean";
            var filledIn = new Regex($"(^| ){string.Join(".+", Placeholder().Split(App.Terms[key]).Select(Regex.Escape))}$");
            if (!texts.Any(filledIn.IsMatch))
                yield return $"The term {key} is not shown on the tour";
        }
    }

    // The other two scenes have nothing of their own to show.
    IEnumerable<string> Unvisited() => App.Resources.SceneNames.Except([SceneNames.Core, SceneNames.GamePlayBundle])
        .Concat(App.Resources.TemplateNames.Where(name => name.StartsWith("PopUpPools/", StringComparison.Ordinal)))
        .Except(places).Select(name => $"{name} is not on the tour");

    static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\[?\d+\]?\}")]
    private static partial Regex Placeholder();
}
