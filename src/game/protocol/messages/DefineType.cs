/*
 * Fixes the numeric values that travel in messages. ProtocolMessage.Send casts a Protocol member
 * to int for the request's wrapper, so CreateOrLogin_v5 goes out as 47, while ResponseCode reaches
 * each message's callback as the outcome of a reply.
 */
namespace Milvet.Protocol;

/// <summary>The numbers that the game and its server agree on.</summary>
public sealed class DefineType
{
    /// <summary>
    /// Numbered by position from Success = 0, so BanMember is 7 and NotFindItem is 11. A member
    /// inserted in the middle would shift the meaning of those after it; add new ones at the end.
    /// </summary>
    public enum ResponseCode
    {
        Success, Fail, LoginFail, AlreadyUser, NotFindUser, OverAddCount, Pass, BanMember, NoClanMember, SessionFail, AlreadyItem,
        NotFindItem,
    }

    /// <summary>
    /// Also numbered by position: None is 0, which a control record has until its type is set.
    /// </summary>
    public enum UserDataControlType { None, Select, Update, Delete }

    /// <summary>
    /// Values are written out and have gaps, such as 16, 37, 46 and 50, so never renumber them to
    /// close up.
    /// </summary>
    public enum Protocol
    {
        VersionCheck_v1 = 0,
        Login_v1 = 1,
        Create_v1 = 2,
        SocialLogin_v1 = 3,
        UpdateRank_v1 = 4,
        GetRank_v1 = 5,
        RegistNickName_v1 = 6,
        UpdateLevel_v1 = 7,
        UpdateItem_v1 = 8,
        GetGhostPlay_v1 = 9,
        UpdateGhostPlay_v1 = 10,
        UpdateSkill_v1 = 11,
        UpdateStatus_v1 = 12,
        UpdateRank_v2 = 13,
        GetRank_v2 = 14,
        GetHallofFrame_v2 = 15,
        RegistNickName_v2 = 17,
        UpdateClasses_v2 = 18,
        Inventory_V2 = 19,
        Clan_V2 = 20,
        Login_v2 = 21,
        Gift_v2 = 22,
        Friend_v2 = 23,
        GetServerTime_v2 = 24,
        GetOutGameReward_v2 = 25,
        GetVideoReward_v2 = 26,
        UserDatas_V2 = 27,
        UpdateRank_v3 = 28,
        Login_v3 = 29,
        TimeLoginReward_v3 = 30,
        SocialLogin_v3 = 31,
        Login_v4 = 32,
        SocialLogin_v4 = 33,
        FreeBox_v4 = 34,
        GetGreenChestCount_v4 = 35,
        MainMenuSlot_v4 = 36,
        DailyReward = 38,
        GameRank_v4 = 39,
        EventSale_v4 = 40,
        Clan_v4 = 41,
        GetVideoReward_v4 = 42,
        Heart_v4 = 43,
        Relics_v4 = 44,
        DurationItem_v4 = 45,
        CreateOrLogin_v5 = 47,
        UserData_v5 = 48,
        GetServerBalanceData_v5 = 49,
        DownloadUserData_v5 = 51,
        GameRank_v5 = 52,
        ServerTime_v5 = 53,
        Post_v5 = 54,
        ServerCheck_v5 = 55,
    }
}
