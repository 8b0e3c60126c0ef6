using Milvet.TestSupport;

namespace Milvet.Desktop.Tests;

public class ScreenPictures
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void From_the_lobby_into_a_battle(SystemLanguage language)
    {
        using var photographer = new Photographer(language);
        using var game = TestGame.InLobby(setup: photographer.Setup);
        game.Seconds(1);
        photographer.Take("lobby");

        game.StartBattle();
        game.Seconds(3);
        photographer.Take("battle");
    }
}
