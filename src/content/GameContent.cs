/*
 * Builds one library when it is first needed and shares it through a static property. Each content
 * class registers its own names, so a new one must be added to Build to be found.
 */
namespace Milvet.Content;

/// <summary>Everything that the game finds by name.</summary>
public static class GameContent
{
    public static ResourceLibrary Library { get; } = Build();

    static ResourceLibrary Build()
    {
        var library = new ResourceLibrary();
        DataContent.AddTo(library);
        Texts.AddTo(library);
        Icons.IconContent.AddTo(library);
        Models.Tops.AddTo(library);
        Sounds.SoundContent.AddTo(library);
        Lobby.LobbyContent.AddTo(library);
        Battle.BattleContent.AddTo(library);
        Scenes.StartUpScenes.AddTo(library);
        Start.StartContent.AddTo(library);
        return library;
    }
}
