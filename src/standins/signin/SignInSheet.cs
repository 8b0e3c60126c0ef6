/*
 * Asks for a profile name on a sheet and turns it into a local identity. The text field and the
 * sign-in button both go through Submit, the cancel button goes straight to Finish, and Finish
 * closes the sheet and reports the result.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.StandIns.SignIn;

/// <summary>A made-up identity. One name always gives one id.</summary>
sealed record Profile(string Name)
{
    /// <summary>
    /// The first 8 bytes of the hash give 16 hex digits, so an id has 22 characters with its
    /// prefix. Case matters: "Ann" and "ann" are two players.
    /// </summary>
    public string Id => "local-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Name)), 0, 8);
}

/// <summary>Stands in for a provider's sign-in screen: it asks for a profile name, and never for a password.</summary>
static class SignInSheet
{
    /// <summary>Calls back with null when the player cancels.</summary>
    public static void Ask(string provider, Action<Profile?> onDone)
    {
        var typed = new Label("", 24, Sheet.Ink) { Align = Anchor.Left };
        var hint = new Label(App.Terms["SignIn_Name"], 22, Sheet.Quiet) { Align = Anchor.Left };
        var field = new TextField(typed, hint);
        SceneObject? sheet = null;

        field.Submitted += Submit;
        sheet = Sheet.Open("SignInSheet", 560,
            Sheet.Badge(App.Terms["StandIn_Badge"], 170),
            Sheet.Heading(string.Format(CultureInfo.InvariantCulture, App.Terms["SignIn_Title"], provider)),
            Sheet.Text(App.Terms["SignIn_Message"], lines: 4, size: 19),
            Element("ProfileName", new Shape(Sheet.Well, 12), field,
                Element("Hint", hint).Inset(left: 24), Element("Typed", typed).Inset(left: 18, right: 18)).Sized(0, 58),
            Row(14,
                Sheet.Button("Cancel", App.Terms["Cancel"], () => Finish(null), primary: false),
                Sheet.Button("SignIn", App.Terms["SignIn_SignIn"], Submit)));

        void Submit()
        {
            // A blank name does nothing and leaves the sheet open.
            if (field.Text.Trim() is { Length: > 0 } name)
                Finish(new(name));
        }

        void Finish(Profile? profile)
        {
            // Lets only the first answer through, so onDone runs at most once even if a submit and
            // a click both arrive.
            if (sheet is not { IsBeingDestroyed: false })
                return;
            sheet.Destroy();
            onDone(profile);
        }
    }
}
