namespace Milvet.AI;

/// <summary>The user's lost battles as five parallel lists, newest first. Their scores decide how strong the next bots are.</summary>
public sealed class UserBattlePattern
{
    public enum Death { None, ByPhysical, ByTactics }

    /// <summary>Start and finish times, in server-clock milliseconds.</summary>
    public List<long> st = [], ft = [];

    /// <summary>Kills by hit points and by falling.</summary>
    public List<int> pk = [], tk = [];

    public List<Death> d = [];

    public void Add(long start, long finish, int physicalKillCount, int tacticsKillCount, Death deathType)
    {
        st.Insert(0, start);
        ft.Insert(0, finish);
        pk.Insert(0, physicalKillCount);
        tk.Insert(0, tacticsKillCount);
        d.Insert(0, deathType);
        var saved = Core.Instance.userSecureDataManager;
        saved.SaveUserBattlePattern(this);
        saved.Commit();
    }

    public (float Physical, float Tactics) CalculateScore(BattlePatternData balance)
    {
        var completeEntries = new[] { st.Count, ft.Count, pk.Count, tk.Count, d.Count }.Min();
        float physical = 0, tactics = 0;
        for (var i = 0; i < Math.Min(completeEntries, balance.PlayerPlayCount); i++)
        {
            physical += pk[i] * balance.GetPhysical_Kill;
            tactics += tk[i] * balance.GetTactics_DropKill;
            if (d[i] == Death.ByPhysical)
                physical += balance.GetPhysical_Death;
            else if (d[i] == Death.ByTactics)
                tactics += balance.GetTactics_DropDeath;
        }
        return (physical, tactics);
    }
}
