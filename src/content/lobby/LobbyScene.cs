using Milvet.Content.Battle;
using Milvet.Content.Look;
using Milvet.Content.Models;

namespace Milvet.Content.Lobby;

/// <summary>What lies behind the main menu and its banner: the sky, and far-off islands on which rivals warm up.</summary>
static class LobbyScene
{
    // A squarer window sees more sky, so that the islands keep their places beside the pedestal.
    static float FieldOfView => 40 * Math.Max(1, 16f / 9 * App.Host.ScreenSize.Y / App.Host.ScreenSize.X);

    public static SceneObject[] Build() =>
    [
        new("MainMenu", new MainMenu()),
        new("Camera", new Camera { SkyTop = Theme.SkyTop, SkyBottom = Theme.SkyBottom, FieldOfView = FieldOfView })
        {
            LocalPosition = new(0, 6, -22),
            LocalAngles = new(30, 0, 0),
        },
        Scenery.Clouds(count: 20, reach: 34, depth: 17),
        FarIsland(scale: 0.27f, "Top1", "Top3", "Top4").Placed(9.6f, -2.6f, 0),
        FarIsland(scale: 0.17f, "Top2", "Top0").Placed(-7.8f, -2.4f, 2),
    ];

    static SceneObject FarIsland(float scale, params string[] tops)
    {
        var island = Island.Model().With(Rail.Distant());
        island.LocalScale = new(scale);
        foreach (var (place, top) in tops.Index())
            island.With(App.Resources.Build($"Characters/{top}")!.With(new Laps((float)place / tops.Length)));
        return island;
    }

    /// <summary>Sends a top round its island.</summary>
    sealed class Laps(float headStart) : Component
    {
        const float Size = 3.6f, Radius = 4.4f, SecondsPerLap = 9, DegreesPerSecond = 600;

        protected override void OnFrame()
        {
            Object.LocalScale = new(Size);
            Object.LocalPosition = MeshBuilder.Polar(Radius, headStart + (float)(App.Time.Now / SecondsPerLap % 1));
            Object.LocalAngles = new(0, (float)(App.Time.Now * DegreesPerSecond % 360), 0);
        }
    }
}
