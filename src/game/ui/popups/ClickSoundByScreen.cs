namespace Milvet.UI;

/// <summary>Marks a button that has no click sound of its own, because its screen plays the sound that it should have, if any.</summary>
public sealed class ClickSoundByScreen : Component;
