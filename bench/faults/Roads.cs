namespace Milvet.Bench.Faults;

/// <summary>The ways through the game that a player can always expect to be open, taken with the pointer alone.</summary>
static class Roads
{
    const float Patience = 400, Pace = 0.25f;

    static readonly string[] waysOut =
        ["Retry", "Later", "Cancel", "OK", "Close", "Stay", "Continue", KeepDeviceData, "Back"];

    public const string KeepDeviceData = "KeepDevice", TakeServerData = "UseAccount";

    /// <summary>Closes whatever is open and sits out any battle, until Play can be pressed and no request is in flight.</summary>
    public static void FindWayToLobby(this TestGame game)
    {
        for (var waited = 0f; !game.IsInLobby || !game.CanClick("Play") || Core.Instance.networkManager.IsNetwork; waited += Pace)
        {
            if (waited > Patience)
                throw new TimeoutException($"No way to the lobby from {App.Scenes.Current}: {string.Join(" | ", game.Texts)}");
            if (Array.Find(waysOut, game.CanClick) is { } button)
                game.Click(button);
            game.Seconds(Pace);
        }
    }

    /// <summary>Looks at every page that shows saved data.</summary>
    public static void TourLobby(this TestGame game)
    {
        foreach (var page in new[] { "Shop", "Top", "Ability", "Option" })
        {
            game.FindWayToLobby();
            game.Click(page);
        }
        game.FindWayToLobby();
    }

    /// <summary>Leaves the app for a moment, which loses the battle, and walks back through the result.</summary>
    public static void Forfeit(this TestGame game)
    {
        game.Pause();
        game.Focus();
        game.FindWayToLobby();
    }
}
