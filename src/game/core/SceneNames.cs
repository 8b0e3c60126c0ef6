/*
 * Gives the strings that go to App.Scenes.Load and that key GameSceneManager's table of root
 * objects, so a value must match the name of its scene.
 */
namespace Milvet;

/// <summary>The names under which the scenes are loaded.</summary>
public static class SceneNames
{
    public const string BlankLoader = "00_BlankLoader";
    public const string Core = "01_Core";
    public const string GamePlayBundle = "02_GamePlay_Bundle";
    public const string DataLoader = "03_DataLoader";
    public const string StartMenu = "04_StartMenu";
    public const string MainMenu = "05_MainMenu";
    public const string Battle = "06_GamePlay_Battle_0";
    public const string Agreement = "Agreement";
}
