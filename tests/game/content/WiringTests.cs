using System.Reflection;
using System.Text.RegularExpressions;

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
        var pools = App.Scenes.All().Select(each => each.Find<ObjectPool>()).OfType<ObjectPool>().ToList();
        SceneObject[] roots =
        [
            .. library.SceneNames.SelectMany(library.BuildScene),
            .. library.TemplateNames.Select(name => library.Build(name)!),
            .. pools.SelectMany(pool => pool.TemplateNames.Select(pool.Spawn)),
        ];
        var components = roots.SelectMany(root => root.SelfAndDescendants()).SelectMany(each => each.Components.ToArray()).ToList();

        Assert.Empty(components.SelectMany(UnsetFields));
        Assert.Empty(components.OfType<Button>().Where(button => !button.Handlers.Any()).Select(button => $"{button.Object}"));
        // A term that does not exist would have been logged.
        Assert.Empty(game.Log);
    }

    [Fact]
    public void Every_icon_model_and_text_that_the_game_data_names_exists()
    {
        Assert.All(App.GameData.KeysOf(GDESchemaKeys.character).ToList().Select(key => new GDEcharacterData(key)), top =>
        {
            Assert.NotNull(App.Resources.Load<Sprite>($"Icons/Characters/{top.Icon}"));
            Assert.Contains($"Characters/{top.Prefab}", App.Resources.TemplateNames);
        });
        Assert.All(App.GameData.KeysOf(GDESchemaKeys.player_Status).ToList().Select(key => new GDEplayer_StatusData(key)), status =>
        {
            Assert.NotNull(App.Resources.Load<Sprite>($"Icons/{status.Icon}"));
            Assert.All([status.NameText_Key!, status.ContentsText_Key!], term => Assert.Contains(term, Translations.Keys));
        });
    }

    [Fact]
    public void Every_text_has_both_languages_with_the_same_placeholders()
    {
        Assert.All(Translations.Values, text =>
        {
            Assert.DoesNotContain([text.English, text.Korean], string.IsNullOrWhiteSpace);
            Assert.Equal(Placeholders(text.English), Placeholders(text.Korean));
        });

        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{.+?\}").Select(match => match.Value).Order();
    }

    static IEnumerable<string> UnsetFields(Component component) => component.GetType()
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull)
        .Where(field => field.GetValue(component) is not { } value || (value is object?[] list && list.Contains(null)))
        .Select(field => $"{component.GetType().Name}.{field.Name}");
}
