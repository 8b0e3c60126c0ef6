namespace Milvet.Bench.Balance;

/// <summary>What can be told from the game data alone. They need a running game.</summary>
static class DataChecks
{
    const int Damage = 0, Armor = 1, Health = 2;

    public static GDEplayer_StatusData Status(int index) => new($"player_Status{index}");

    /// <summary>How many characters another one matches or beats in every trait.</summary>
    public static int Outclassed(string[] keys)
    {
        var traits = keys.Select(key => new GDEcharacterData(key))
            .Select(top => new[] { top.MoveSpeed, top.TurnSpeed, top.DashSpeed * top.DashDuration, 1 / top.DashCooldown }).ToArray();
        return traits.Count(own => traits.Any(other => other != own && other.Zip(own).All(pair => pair.First >= pair.Second)));
    }

    /// <summary>
    /// The least share of a top's hit points that a bump can take. Bots share the user's upgrades, so this is the weakest
    /// bot at the first damage level against the toughest top there can be.
    /// </summary>
    public static double WeakestBump()
    {
        var grades = AIParameterData.LoadFromGDE().Physicals;
        var growth = PowerLevelData.LoadFromGDE().Levels.Select(level => level.StatusRatio).ToArray();
        float Toughest(int status, Func<GDEaI_Player_PhysicalData, float> ratio) =>
            Core.Instance.GetUserStatusPower(status, Status(status).MaxLV) * growth.Max() * Math.Max(1, grades.Max(ratio));

        var damage = Core.Instance.GetUserStatusPower(Damage, 1) * growth.Min() * Math.Min(1, grades.Min(grade => grade.Player_FinalATK_MinRatio));
        return (damage - Toughest(Armor, grade => grade.Player_FinalDEF_MaxRatio)) / Toughest(Health, grade => grade.Player_FinalHP_MaxRatio);
    }
}
