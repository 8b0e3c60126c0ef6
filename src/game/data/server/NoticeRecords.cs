namespace Milvet.Data;

/// <summary>The notices that a log-in reply carries.</summary>
public sealed class PData_Notice
{
    public int NoticeDataVersion;
    public List<PData_NoticeItem>? NoticeDataList;
}

/// <summary>One notice.</summary>
public sealed class PData_NoticeItem
{
    public int ID;
    public string? NoticeTitle;
    public string? NoticeDetail;
    public string? NoticeImageURL;
    public int NoticeType;
}

/// <summary>The promotions of other apps that a log-in reply carries.</summary>
public sealed class PData_Crosspromotion
{
    public int CrossPromotionDataVersion;
    public List<PData_CrosspromotionItem>? CrosspromotionDataList;
}

/// <summary>One promoted app.</summary>
public sealed class PData_CrosspromotionItem
{
    public int CrossPromotion_AppID;
    public string? CrossPromotion_Title;
    public string? CrossPromotion_Detail;
    public string? CrossPromotion_StoreURL;
    public string? CrossPromotion_ImageURL_L;
    public string? CrossPromotion_ImageURL_S;
    public string? CrossPromotion_VideoURL;
}

/// <summary>The promotion that pays a reward.</summary>
public sealed class PData_RewardedCrosspromotion
{
    public int RewardedCrosspromotionDataVersion;
    public PData_RewardedCrosspromotionItem? RewardedCrosspromotionData;
}

/// <summary>A promoted app and its reward.</summary>
public sealed class PData_RewardedCrosspromotionItem
{
    public int CrossPromotion_AppID;
    public int RewardType;
    public int RewradAmount;
}
