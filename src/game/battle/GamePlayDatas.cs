/*
 * Gathers the tables, the user's saved battles and the user's status powers for one battle.
 * GamePlay calls PreLoad once Core exists, and before that the properties are null or zero.
 * FieldData is the exception: GamePlay sets it later, when the start time is known. The level
 * lookups pass straight through to the loaded tables, so they also need PreLoad first.
 */
namespace Milvet.Battle;

/// <summary>The tables and the user's growth values that one battle is played with.</summary>
public sealed class GamePlayDatas : Component
{
    const int BotNameCount = 500;

    public float invincibleTime = 5;

    /// <summary>Null until the start time is known.</summary>
    public FieldData? FieldData { get; set; }

    public ItemData ItemData { get; private set; } = null!;
    public PowerLevelData PowerLevelData { get; private set; } = null!;
    public SpinSpeedData SpinSpeedData { get; private set; } = null!;
    public BattlePatternData BattlePatternData { get; private set; } = null!;
    public UserBattlePattern UserBattlePattern { get; private set; } = null!;
    public AISettingData AISettingData { get; private set; } = null!;
    public AIParameterData AIParameterData { get; private set; } = null!;
    public PlayerStatus playerStatus { get; private set; } = null!;
    public int MaxCountPlayer { get; private set; }
    public int MaxCountUser { get; private set; }

    public void PreLoad()
    {
        GameUtils.Log("GamePlayDatas / PreLoad()");
        ItemData = ItemData.LoadFromGDE();
        PowerLevelData = PowerLevelData.LoadFromGDE();
        SpinSpeedData = SpinSpeedData.LoadFromGDE();
        BattlePatternData = BattlePatternData.LoadFromGDE();
        // Comes from the user's own saved data, unlike the tables around it.
        UserBattlePattern = Core.Instance.userSecureDataManager.LoadUserBattlePattern();
        AISettingData = AISettingData.LoadFromGDE();
        AIParameterData = AIParameterData.LoadFromGDE();
        // The arguments follow the status numbers 0 to 4. The last two are raised by 1, so a power
        // of 0.2 is passed as 1.2 and a power of 0 as 1.
        playerStatus = new(Power(0), Power(1), Power(2), Power(3) + 1, Power(4) + 1);
        MaxCountPlayer = (int)new GDEbase_SettingData("mode0_MaxCountPlayer").VAR_0;
        MaxCountUser = (int)new GDEbase_SettingData("mode0_MaxCountUser").VAR_0;
    }

    public int GetPlayerLevelFromExp(float exp) => PowerLevelData.GetLevel(exp);

    public int GetPlayerSpinLevel(float hpRatio) => SpinSpeedData.GetLevel(hpRatio);

    public string[] GetRandomNicknames(int count)
    {
        // Asking for more distinct names than exist would keep the loop below running forever.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, BotNameCount);
        List<int> drawn = [];
        while (drawn.Count < count)
        {
            // A repeated index is dropped and drawn again, so no name record is used twice in one
            // call.
            if (App.Random.Range(0, BotNameCount) is var index && !drawn.Contains(index))
                drawn.Add(index);
        }
        // A record without a name gives an empty string, which keeps the array at the requested
        // length.
        return [.. drawn.Select(index => new GDEaI_PlayerNameData($"aI_PlayerName{index}").Name ?? "")];
    }

    /// <summary>
    /// Looks up the user's saved level for the status and converts it to its power.
    /// </summary>
    static float Power(int status) => Core.Instance.GetUserStatusPower(status, Core.Instance.userSecureDataManager.GetStatusLevel(status));
}
