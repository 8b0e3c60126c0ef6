/*
 * Builds the game's content and walks over it, comparing names in code, templates, game data and
 * texts with what they refer to. Each test starts a lobby game, because the content is reached
 * through the static App. The tests gather their faults before asserting, so one run reports them
 * together, mostly as sentences that say which entry to mend.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Milvet.Content;

namespace Milvet.Game.Tests.Content;

/// <summary>A missing text or a broken reference fails here, not in front of a player.</summary>
public sealed class WiringTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    static Dictionary<string, Translation> Translations => App.Resources.Load<Dictionary<string, Translation>>(Terms.ResourceName)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_scene_and_template_sets_its_fields_and_gives_each_button_something_to_do()
    {
        var library = App.Resources;
        // Scenes without a pool yield null, which OfType drops. The list is fixed before anything
        // is built, so the scenes built below do not add to it.
        var pools = App.Scenes.All().Select(each => each.Find<ObjectPool>()).OfType<ObjectPool>().ToList();
        // The collection expression builds everything at once: scenes, templates and one object of
        // each pooled template. What that logs is therefore in place when the log is checked at
        // the end.
        SceneObject[] roots =
        [
            .. library.SceneNames.SelectMany(library.BuildScene),
            .. library.TemplateNames.Select(name => library.Build(name)!),
            .. pools.SelectMany(pool => pool.TemplateNames.Select(pool.Spawn)),
        ];
        var components = roots.SelectMany(root => root.SelfAndDescendants()).SelectMany(each => each.Components.ToArray()).ToList();

        Assert.Empty(components.SelectMany(UnsetFields));
        Assert.Empty(components.OfType<Button>().Where(button => !button.Handlers.Any()).Select(button => $"{button.Object}"));
        // A term or an icon that does not exist would have been logged.
        Assert.True(game.Log.Count == 0, string.Join('\n', game.Log.Select(entry => entry.Split('\n')[0])));
    }

    [Fact]
    public void Every_lobby_screen_has_a_popup_of_its_name()
    {
        // Screens are found by reflection and matched by type name, so a new subclass is covered
        // without being listed here.
        string[] faults =
        [
            .. from screen in typeof(LobbyScreen).Assembly.GetTypes()
               where screen.IsSubclassOf(typeof(LobbyScreen)) && !App.Resources.TemplateNames.Contains($"PopUpPools/{screen.Name}")
               select $"There is no popup '{screen.Name}'. Its template is listed in content/lobby/LobbyContent.cs, among the Popups.",
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_icon_model_and_text_that_the_game_data_names_exists()
    {
        // Each record passes its checks as pairs of a result and a fault, and Faults turns the
        // failed ones into messages.
        string[] faults =
        [
            .. Items(GDESchemaKeys.character, key => new GDEcharacterData(key)).SelectMany(top => Faults(top.Key,
                (App.Resources.Load<Sprite>($"Icons/Characters/{top.Icon}") is not null, $"its Icon \"{top.Icon}\" is no top's portrait"),
                (App.Resources.TemplateNames.Contains($"Characters/{top.Prefab}"), $"its Prefab \"{top.Prefab}\" is no top's model"))),
            .. Items(GDESchemaKeys.player_Status, key => new GDEplayer_StatusData(key)).SelectMany(status => Faults(status.Key,
                (App.Resources.Load<Sprite>($"Icons/{status.Icon}") is not null, $"its Icon \"{status.Icon}\" is no icon"),
                (Translations.ContainsKey(status.NameText_Key!), $"its NameText_Key \"{status.NameText_Key}\" is no text"),
                (Translations.ContainsKey(status.ContentsText_Key!), $"its ContentsText_Key \"{status.ContentsText_Key}\" is no text"))),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));

        // Keys without data are skipped. ToList ends the walk over the keys before the first
        // record is made, so making one cannot disturb the enumeration.
        static T[] Items<T>(string schema, Func<string, T> record) =>
            [.. App.GameData.KeysOf(schema).Where(key => App.GameData.Find(key) is not null).ToList().Select(record)];

        static IEnumerable<string> Faults(string item, params (bool Holds, string Fault)[] checks) =>
            checks.Where(check => !check.Holds).Select(check => $"content/data/gde_data.json: in \"{item}\", {check.Fault}.");
    }

    [Fact]
    public void Every_text_has_both_languages_with_the_same_placeholders()
    {
        var faults = Texts.Entries().SelectMany(Faults).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static IEnumerable<string> Faults(TextEntry text)
        {
            // Null, empty and blank texts all count as missing, and each language is reported
            // separately.
            foreach (var (language, code, words) in new[] { ("English", "en", text.English), ("Korean", "ko", text.Korean) })
            {
                if (string.IsNullOrWhiteSpace(words))
                    yield return $"content/{text.File}: \"{text.Key}\" has no {language} text (\"{code}\").";
            }
            // Placeholders are compared when neither text is null. They arrive sorted, so Korean
            // may use them in another order, but one used twice in one language and once in the
            // other is a fault.
            if (text is { English: { } english, Korean: { } korean } && !Placeholders(english).SequenceEqual(Placeholders(korean)))
                yield return $"content/{text.File}: \"{text.Key}\" has other placeholders in Korean than in English.";
        }

        // The lazy match stops at the first closing brace, so "{[0]} beat {[1]}" gives two
        // placeholders; a greedy one would take the whole span.
        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{.+?\}").Select(match => match.Value).Order();
    }

    /// <summary>
    /// Reads the nullable annotations: a public field declared without a question mark must hold a
    /// value. Marking a field nullable is thus how a component declares it optional. Arrays of
    /// references are also searched for null elements, but other collections are not looked into.
    /// Value types pass, since their boxed value is not null.
    /// </summary>
    static IEnumerable<string> UnsetFields(Component component) => component.GetType()
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull)
        .Where(field => field.GetValue(component) is not { } value || (value is object?[] list && list.Contains(null)))
        .Select(field => $"{component.GetType().Name}.{field.Name}");
}
