namespace Milvet.UI;

/// <summary>Leads to the terms of service, the privacy statement and support.</summary>
public sealed class UI_Popup_Info : LobbyScreen
{
    public string tosLink_kr = Links.WebPage("/tos_kr.html");
    public string ppLink_kr = Links.WebPage("/pp_kr.html");

    public void Click_Button_TOS() => Links.Open(tosLink_kr);

    public void Click_Button_PrivacyStatements() => Links.Open(ppLink_kr);

    public void Click_Button_Email()
    {
        GameUtils.Log("Click_ContactUs ()");
        SupportMail.Compose();
    }

    public void Click_Button_Close() => Popups.Hide();
}
