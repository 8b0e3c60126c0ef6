namespace Milvet.UI;

/// <summary>The place for a guided tutorial. The main menu shows its two hints by itself.</summary>
public sealed class TutorialManager : Component;
