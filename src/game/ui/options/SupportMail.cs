namespace Milvet.UI;

/// <summary>A mail to support whose subject says who is writing and from which build.</summary>
static class SupportMail
{
    public static void Compose()
    {
        var (core, device) = (Core.Instance, Core.Instance.instantDeviceID);
        var subject = $"Support request from user #{device.GetUniqueID()}, nickname #{device.GetNickName()}"
            + $", version #{core.staticSet.AppVersionCode}, platform #{App.Host.Platform}";
        Links.Mail(Settings.Current.SupportMail, subject, "Help");
    }
}
