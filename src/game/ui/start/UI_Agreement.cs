/*
 * Stands between the start of the game and the social login. Show either opens the sheet or goes
 * straight on to Call_SocialLogin; once opened, the sheet leads there through Click_All_Start,
 * which also records the consent. The two flags live only in memory, while the preference lasts
 * between runs.
 */
namespace Milvet.UI;

/// <summary>Asks Korean players, once, to accept the terms of service and the privacy statement.</summary>
public sealed class UI_Agreement : Component
{
    /// <summary>
    /// Holds 1 once accepted; a missing entry reads as 0, which means not asked yet.
    /// </summary>
    const string Preference = "IsAgreement";

    public string tosLink_kr = "";
    public string ppLink_kr = "";
    public SceneObject UserAgreement_CheckBox_Yes = null!;
    public SceneObject PrivacyStatement_CheckBox_Yes = null!;
    public bool IsAgreeUserAgreement;
    public bool IsAgreePrivacyStatement;

    public void Show()
    {
        if (Core.Instance.localizationDataManager.language == SystemLanguage.Korean && App.Preferences.GetInt(Preference, 0) == 0)
            Object.SetActive(true);
        else
            StartMenu.Instance!.Call_SocialLogin();
    }

    public void Click_UserAgreement() => SetConsents(!IsAgreeUserAgreement, IsAgreePrivacyStatement);

    public void Click_PrivacyStatement() => SetConsents(IsAgreeUserAgreement, !IsAgreePrivacyStatement);

    public void Click_ViewAll_TOS() => Links.Open(tosLink_kr);

    public void Click_ViewAll_PP() => Links.Open(ppLink_kr);

    /// <summary>
    /// Does nothing until both boxes are ticked.
    /// </summary>
    public void Click_Start()
    {
        if (IsAgreeUserAgreement && IsAgreePrivacyStatement)
            Click_All_Start();
    }

    /// <summary>
    /// Accepts both texts at once, without reading the flags.
    /// </summary>
    public void Click_All_Start()
    {
        App.Preferences.SetInt(Preference, 1);
        Object.SetActive(false);
        StartMenu.Instance!.Call_SocialLogin();
    }

    public void SetViewText() { }

    public void ShowCallback() { }

    public void HideCallback() { }

    protected override void OnWake()
    {
        (tosLink_kr, ppLink_kr) = (Links.WebPage("/tos_kr.html"), Links.WebPage("/pp_kr.html"));
        Object.SetActive(false);
        SetConsents(terms: false, privacy: false);
    }

    /// <summary>
    /// Sets each flag together with its check mark, so the two cannot drift apart; each click
    /// passes the other flag on unchanged.
    /// </summary>
    void SetConsents(bool terms, bool privacy)
    {
        (IsAgreeUserAgreement, IsAgreePrivacyStatement) = (terms, privacy);
        UserAgreement_CheckBox_Yes.SetActive(terms);
        PrivacyStatement_CheckBox_Yes.SetActive(privacy);
    }
}
