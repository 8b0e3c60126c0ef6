/*
 * Reads the battle pattern settings from the game data tables into one object, one row per field.
 * Only the first value of a row is used, cut to a whole number.
 */
namespace Milvet.Data;

/// <summary>How many of the user's latest battles are scored into a play style, and with what weights.</summary>
public sealed class BattlePatternData
{
    public int PlayerPlayCount;
    public float GetPhysical_Kill;
    public float GetPhysical_Death;
    public float GetTactics_DropKill;
    public float GetTactics_DropDeath;

    public static BattlePatternData LoadFromGDE()
    {
        GameUtils.Log("BattlePatternData / LoadFromGDE()");
        return new()
        {
            PlayerPlayCount = Whole(GDEItemKeys.mode0_BattleSetting_battlePattern_PlayerPlayCount),
            GetPhysical_Kill = Whole(GDEItemKeys.mode0_BattleSetting_battlePattern_GetPhysical_Kill),
            GetPhysical_Death = Whole(GDEItemKeys.mode0_BattleSetting_battlePattern_GetPhysical_Death),
            GetTactics_DropKill = Whole(GDEItemKeys.mode0_BattleSetting_battlePattern_GetTactics_DropKill),
            GetTactics_DropDeath = Whole(GDEItemKeys.mode0_BattleSetting_battlePattern_GetTactics_DropDeath),
        };
    }

    /// <summary>
    /// The cast cuts towards zero, for the float weights as well as the count: 1.8 becomes 1 and
    /// -1.8 becomes -1.
    /// </summary>
    static int Whole(string key) => (int)new GDEmode0_BattleSettingData(key).VAR_0;
}
