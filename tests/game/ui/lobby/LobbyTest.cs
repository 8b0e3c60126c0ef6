/*
 * Reads the save data, screens and labels from the running game at each call, so a test can go on
 * using these helpers after a restart.
 */
namespace Milvet.Game.Tests.UI;

/// <summary>What the lobby's tests look at.</summary>
public abstract class LobbyTest
{
    protected static UserSecureDataManager Save => Core.Instance.userSecureDataManager;

    protected static T Screen<T>() where T : PopupScreen => Core.Instance.uiPopUpManager.Get<T>(typeof(T).Name)!;

    protected static string[] ChildNames(SceneObject parent) => [.. parent.Children.ToArray().Select(child => child.Name)];

    protected static string Purse(TestGame game, string screen) => game.Shown($"{screen}/Amount").Single().Get<Label>().Text;
}
