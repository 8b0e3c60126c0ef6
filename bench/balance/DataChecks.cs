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
    /// The least share of a bump that gets through armour. Bots share the user's upgrades, so the worst mix is damage at its
    /// first level and armour at its last, when the weakest bot meets the largest top of the toughest grade.
    /// </summary>
    public static double WeakestBumpThroughArmor()
    {
        var grades = AIParameterData.LoadFromGDE().Physicals;
        var growth = PowerLevelData.LoadFromGDE().Levels.Select(level => level.StatusRatio).ToArray();
        var damage = Lowest(Damage) * growth.Min() * Math.Min(1, grades.Min(grade => grade.Player_FinalATK_MinRatio));
        var armor = Highest(Armor) * growth.Max() * Math.Max(1, grades.Max(grade => grade.Player_FinalDEF_MaxRatio));
        return 1 - armor / damage;
    }

    /// <summary>How many bumps it takes between equals when only armour and hit points were ever upgraded, to the top.</summary>
    public static double MostBumpsToKnockOut() => Math.Ceiling(Highest(Health) / Math.Max(0.0, Lowest(Damage) - Highest(Armor)));

    /// <summary>The least share that the first upgrade adds to damage, armour or hit points, so that a player feels it.</summary>
    public static double FirstLevelGain() =>
        new[] { Damage, Armor, Health }.Min(status => Core.Instance.GetUserStatusPower(status, 2) / (double)Lowest(status) - 1);

    static float Lowest(int status) => Core.Instance.GetUserStatusPower(status, 1);

    static float Highest(int status) => Core.Instance.GetUserStatusPower(status, Status(status).MaxLV);
}
