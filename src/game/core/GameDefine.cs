/*
 * Groups the enumerations for players, battles, items and sorting in one static class, so that
 * other code can import them with a static using.
 */
namespace Milvet;

/// <summary>Enumerations that the editions share.</summary>
public static class GameDefine
{
    public enum PlayerType { None, Player, OtherPlayer, AI }

    public enum DangerZoneState { None, Notice, Reduce, LastZone }

    public enum GameMode { Solo, Offline, BuddyDuo, RandomDuo, BundlePlay }

    public enum ItemType { Attack, Bullet, Defense, Health, Supply }

    public enum Action1Type { NormalAttack, EnergyBolt, FrostRush, FireBall, LightningBreath, FireBreath }

    public enum Action2Type { Dash }

    /// <summary>
    /// Counts from 1, so Legendary is 4 and a default value of 0 matches no grade.
    /// </summary>
    public enum CharacterGrade { Common = 1, Rare, Epic, Legendary }

    public enum SortingType { Grade_Ascending, Grade_Descending }

    public enum TodayItemType { Character, ETCItem }

    public enum IPhoneVersion { None, X, TheOthers }
}
