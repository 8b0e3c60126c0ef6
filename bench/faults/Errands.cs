using System.Globalization;

namespace Milvet.Bench.Faults;

/// <summary>A seeded run of everything that changes the save or the request queue. No errand changes either of them twice.</summary>
sealed class Errands : IDisposable
{
    const int Kinds = 9;

    readonly Random random;
    int[] round = [];

    public Errands(int seed, TestSetup setup)
    {
        random = new(seed);
        Game = TestGame.InLobby(coins: 5_000_000, setup with { Seed = seed });

        // Close to the end of the ring, so that the errands cross it.
        var slot = random.Next(997, 1001);
        App.Saves.Edit(Queue.savePath, file =>
        {
            file.Save("NDQ_SavePoint", slot);
            file.Save("NDQ_LoadPoint", slot);
        });
    }

    public TestGame Game { get; }
    public int Done { get; private set; }

    static UserSecureDataManager Save => Core.Instance.userSecureDataManager;
    static NetworkDataQueue Queue => Core.Instance.networkDataQueue;

    /// <summary>Gold and goods as the game sees them, and the requests that wait on disk.</summary>
    public static (string Wallet, string Requests) State()
    {
        var levels = Enumerable.Range(0, Core.StatusCount).Select(Save.GetStatusLevel);
        object?[] wallet = [Save.GetCoin(), Save.GetStarCount(), Save.GetPurchasedCharacterList(), levels, Save.GetData("DailyAdsInfo")];

        var file = App.Saves.Read(Queue.savePath);
        int Position(string point) => file.Load(point + "_Rewind", 0) * 1001 + file.Load(point, 0);
        var requests = Enumerable.Range(Position("NDQ_LoadPoint"), Position("NDQ_SavePoint") - Position("NDQ_LoadPoint"))
            .Select(position => file.Load<NetworkData>((position % 1001).ToString(CultureInfo.InvariantCulture)))
            .Where(request => request.ProtocolName != "");
        return (Json.Write(wallet), string.Join('\n', requests.Select(request => request.JSONString)));
    }

    /// <summary>Every kind comes once in each round, in a new order.</summary>
    public void DoNext()
    {
        if (Done % Kinds == 0)
            random.Shuffle(round = [.. Enumerable.Range(0, Kinds)]);
        Do(round[Done % Kinds]);
        Done++;
    }

    public void Dispose() => Game.Dispose();

    void Do(int kind)
    {
        var core = Core.Instance;
        switch (kind)
        {
            case 0:
                core.BuyCharcter(random.Next(1, 5));
                break;
            case 1:
                core.UpgradeStatus(random.Next(Core.StatusCount), random.OneOf(1, 10));
                break;
            case 2:
                Save.SetStarCount(random.Next(100));
                core.GetStarCoin();
                break;
            case 3:
                core.adsMediation.OnCompleteRewardedVideo();
                Game.Frames(2);
                break;
            case 4:
                Save.CommitToServer();
                break;
            case 5:
                Protocol_GetServerBalanceData.Request(null, [$"errand {Done}"]);
                break;
            default:
                // Time for the server to answer one request, but not two.
                Game.Frames(5);
                break;
        }
    }
}
