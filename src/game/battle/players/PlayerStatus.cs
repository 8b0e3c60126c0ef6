namespace Milvet.Battle;

/// <summary>The user's upgrades as battle values. The bots' stats grow from them too.</summary>
public sealed record PlayerStatus(
    float maxGrowthDamage, float maxGrowthArmor, float maxGrowthHp, float maxGrowthHealFactor, float goldGainFactor);
