using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Lobby;

/// <summary>What lies behind the main menu and its banner: the sky.</summary>
static class LobbyScene
{
    public static SceneObject[] Build() =>
    [
        new("MainMenu", new MainMenu()),
        new("Camera", new Camera { SkyTop = Theme.SkyTop, SkyBottom = Theme.SkyBottom }),
        FittedCanvas("Backdrop", CanvasOrder.Scene, SkyBackdrop()),
    ];
}
