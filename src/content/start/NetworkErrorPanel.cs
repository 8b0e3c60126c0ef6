/*
 * Builds the popup and hands its NetworkError component back to the caller. The component is made
 * before the widgets, because the close and retry buttons take its methods as their click
 * handlers.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Start;

/// <summary>The network error popup, which the core scene puts above the loading overlay.</summary>
public static class NetworkErrorPanel
{
    public static SceneObject Build(out NetworkError error)
    {
        error = new();
        return Element("NetworkError", error,
            Dialog(Term("NetworkError_Title"),
                Icon("Warning", 84),
                Paragraph(Term("NetworkError_Message")),
                Buttons(
                    Button(Term("Close"), error.Click_Close, color: Theme.Slate),
                    Button(Term("NetworkError_Retry"), error.Click_Retry, "Sync"))));
    }
}
