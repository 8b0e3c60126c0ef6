/*
 * Searches the running app for mistakes in its content and returns each as a line of text, so an
 * empty list means none were found. Faults first arranges the canvases, then joins the results of
 * the separate checks. Those on texts, pictures and banners look through the canvas roots, while
 * those on fields and buttons go through the components of App.Scenes.All.
 */
using System.Reflection;

namespace Milvet.Desktop.Tests;

/// <summary>Finds the faults of content in the game as it stands.</summary>
static class Inspector
{
    /// <summary>The purse of the upgrade screen, and the consent scene, to which no road leads.</summary>
    static readonly string[] EmptyOnPurpose =
        ["UI_Popup_Status.Click_Btn_Coin", "Agreement.Click_Privacy", "Agreement.Click_TermsOfUse", "Agreement.Click_Decline"];

    public static IEnumerable<Label> ShownLabels => Shown<Label>().Where(label => label.Enabled);

    public static List<string> Faults()
    {
        // Arranging comes first, since the checks below read bounds that depend on it.
        foreach (var root in App.Canvas.Roots)
            root.Arrange();
        var components = App.Scenes.All().SelectMany(each => each.Components.ToArray()).ToList();
        return [.. BadTexts(), .. MissingPictures(), .. components.SelectMany(UnwiredFields), .. BadButtons(components), .. CoveredControls()];
    }

    static IEnumerable<T> Shown<T>() where T : class => App.Canvas.Roots.ToArray().SelectMany(root => root.Object.FindInChildren<T>());

    /// <summary>
    /// A brace left in a text, as in "Level {0}", means that its value was never put in.
    /// </summary>
    static IEnumerable<string> BadTexts() =>
    [
        .. ShownLabels.Where(label => TextLayout.Of(label).Overflows).Select(label => $"{label.Object}: \"{label.Text}\" overflows"),
        .. ShownLabels.Where(label => label.Text.Contains('{')).Select(label => $"{label.Object}: \"{label.Text}\" is not filled in"),
    ];

    static IEnumerable<string> MissingPictures() =>
        Shown<Picture>().Where(picture => picture.Sprite is null).Select(picture => $"{picture.Object} has no sprite");

    /// <summary>
    /// Reports public fields that are null though declared not to be: a null string is a fault, a
    /// null string? is not.
    /// </summary>
    static IEnumerable<string> UnwiredFields(Component component) =>
        from member in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where member.GetValue(component) is null && new NullabilityInfoContext().Create(member).ReadState == NullabilityState.NotNull
        select $"{component.Object}: {component.GetType().Name}.{member.Name} is not wired";

    static IEnumerable<string> BadButtons(List<Component> components)
    {
        foreach (var button in components.OfType<Button>())
        {
            if (!button.Handlers.Any(DoesSomething))
                yield return $"{button.Object} has nothing behind it";
            // A button has its sound either from ClickSoundByScreen or from a click event whose
            // named sound can be loaded; a name that loads nothing counts as silence.
            if (button.Object.Find<ClickSoundByScreen>() is null
                && (button.Object.Find<AddGameSoundOnClickEvent>() is not { } click || App.Resources.Load<Sound>(click.gameSoundName) is null))
                yield return $"{button.Object} has no click sound";
        }
    }

    // An empty method is one instruction, or two in a debug build.
    static bool DoesSomething(Delegate handler) => handler.Target is not AddGameSoundOnClickEvent
        && (handler.Method.GetMethodBody()!.GetILAsByteArray()!.Length > 2
            || EmptyOnPurpose.Contains($"{handler.Method.DeclaringType!.Name}.{handler.Method.Name}"));

    /// <summary>Controls that share their place with a banner, unless something lies over the banner to hide or dim it.</summary>
    static IEnumerable<string> CoveredControls() =>
        from banner in App.Canvas.Roots.ToArray()
        where banner.Object.Name is "LineBanner" or "BoxBanner" && !Shown<PointerBlocker>().Any(cover => CanvasOf(cover).Order > banner.Order)
        from card in banner.Object.FindInChildren<Shape>().Take(1)
        from control in Shown<PointerTarget>()
        where control is not PointerBlocker && Overlap(OnScreen(card), OnScreen(control))
        select $"{banner.Object} covers {control.Object}";

    /// <summary>
    /// A part outside any canvas would give null here and fail in OnScreen.
    /// </summary>
    static CanvasRoot CanvasOf(Component part) => part.Object.FindInParents<CanvasRoot>()!;

    /// <summary>
    /// Canvases may differ in scale, so bounds are compared only in screen units: at scale 2, a
    /// size of 100 by 50 becomes 200 by 100.
    /// </summary>
    static Rect OnScreen(Component part)
    {
        var (canvas, bounds) = (CanvasOf(part), part.Object.Get<UiRect>().Bounds);
        return new(canvas.ToScreen(bounds.Min), bounds.Size * canvas.Scale);
    }

    /// <summary>
    /// The comparison is strict, so edges that only touch do not overlap: 0 to 10 and 10 to 20 are
    /// apart.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);
}
