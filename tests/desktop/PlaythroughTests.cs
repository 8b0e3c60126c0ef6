/*
 * Plays the real executable on a virtual screen, driving it by mouse and keyboard and following it
 * through its log. Each Await reads on from the last line found, so the steps must stay in the
 * order the game prints them.
 */
namespace Milvet.Desktop.Tests;

public class PlaythroughTests
{
    static readonly string[] Arrows = ["Left", "Up", "Right", "Down"];

    [Fact]
    public void A_new_player_gets_from_launch_through_a_battle_and_back_to_the_lobby()
    {
        using var screen = new VirtualScreen(GameWindow.DefaultSize);
        using var folder = new TemporaryFolder();
        using var game = new GameProcess(screen, ["--data-dir", folder.Path, "--seed", "1", "--language", "en", "--log"]);

        game.Await("Show () UI_Popup_UserName");
        game.Await("Hide () UI_Popup_UserName", () => screen.Do("search --name ^Milvet$ windowfocus key --window 0 A n n Return"));
        game.Await("nickname: Ann", () => screen.Click(1100, 590));

        // Dashing about at random soon ends in a hole or under a rival.
        var turn = 0;
        // Each arrow is held for three rounds: when turn goes from 2 to 3, Left is released and Up
        // pressed.
        game.Await("Show () UI_Popup_GoldGet_Result", () => screen.Do($"keyup {Arrows[turn / 3 % 4]} keydown {Arrows[++turn / 3 % 4]} key z"));
        game.Await("Hide () UI_Popup_GoldGet_Result", () => screen.Click(640, 515));
        game.Await("LoadScene / 05_MainMenu", () => screen.Click(640, 620));
        game.Await("Show () UI_MainMenu");
        game.Await("SetLoadingView = False");

        game.Signal("TERM");
        // TERM must end the game with exit code 0 and nothing on the error stream.
        Assert.Equal((0, ""), game.AwaitExit());
    }
}
