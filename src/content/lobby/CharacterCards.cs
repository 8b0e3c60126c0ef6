using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Lobby;

/// <summary>How the lobby tells the characters apart: by name, by a line on their handling and by grade.</summary>
static class CharacterCards
{
    static readonly (string Term, Color Color)[] Grades =
        [("Grade_Normal", Theme.Green), ("Grade_Rare", Theme.Blue), ("Grade_Epic", Theme.Violet), ("Grade_Legend", Color.Hex(0xFF8A2B))];

    public static Color GradeColor(int grade) => Grades[grade].Color;

    public static SceneObject GradeTag(int grade) =>
        Plate(Theme.Shade(GradeColor(grade)), Shape.Round, Text(Term(Grades[grade].Term), 15, Color.White)).Named("Grade").Sized(84, 26);

    /// <summary>Of objects listed by grade, shows only the character's.</summary>
    public static void ShowGrade(GDEcharacterData character, params SceneObject[] byGrade)
    {
        foreach (var (grade, part) in byGrade.Index())
            part.SetActive(grade == character.Grade);
    }

    public static void Describe(GDEcharacterData character, Label name, Label handling) =>
        (name.Text, handling.Text) = (Term($"{character.Prefab}_Name"), Term($"{character.Prefab}_Handling"));

    /// <summary>The chosen character's name and handling, to stand under its pedestal.</summary>
    public static SceneObject ChosenCaption() =>
        Column(0,
            Title("", 38).Bind(out Label name),
            Text("", 19).Bind(out Label handling),
            new Watch<int>(() => Core.Instance.userSecureDataManager.GetSelectChatacterIndex(),
                index => Describe(new($"character{index}"), name, handling))).Named("Chosen");
}
