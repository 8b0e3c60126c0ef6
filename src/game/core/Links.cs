namespace Milvet;

/// <summary>Opens web pages and mails through the system, and tells the player when it cannot.</summary>
public static class Links
{
    /// <summary>A page of the maker's site; empty while no site is set.</summary>
    public static string WebPage(string path) => Settings.Current.WebHost is { Length: > 0 } host ? host.TrimEnd('/') + path : "";

    public static void Open(string address)
    {
        if (address == "")
            Notify("Notice_NoAddress");
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !App.Host.Open(uri))
            Notify("Notice_CannotOpen");
    }

    /// <summary>Starts a mail. Desktop mail programs have no chooser to carry the title, so it is only logged.</summary>
    public static void Mail(string address, string subject, string title)
    {
        GameUtils.Log($"Links / Mail() / {title}");
        Open(address == "" ? "" : $"mailto:{address}?subject={Uri.EscapeDataString(subject)}");
    }

    static void Notify(string term) => Core.Instance.uiPopUpManager.ShowAndGet<UI_Popup_Notice>("UI_Popup_Notice")?.SetMessage(term);
}
