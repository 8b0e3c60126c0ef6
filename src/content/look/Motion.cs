namespace Milvet.Content.Look;

/// <summary>Fades its object in each time it appears, growing it from a share of its size.</summary>
public sealed class PopIn(float fromScale = 0.88f, float seconds = 0.22f) : Component
{
    float age;

    UiRect Rect => field ??= Object.Get<UiRect>();

    protected override void OnEnable() => Show(age = 0);

    protected override void OnFrame()
    {
        if (age < 1)
            Show(age = Math.Min(age + App.Time.Delta / seconds, 1));
    }

    void Show(float progress)
    {
        Rect.Scale = fromScale + (1 - fromScale) * Ease.OutBack.At(progress);
        Rect.Alpha = MathX.Clamp01(progress * 2);
    }
}

/// <summary>Swells and shrinks its object gently, to draw the eye.</summary>
public sealed class Throb(float amount = 0.06f, float seconds = 1.2f) : Component
{
    float age;

    protected override void OnFrame()
    {
        age = (age + App.Time.Delta / seconds) % 1;
        Object.Get<UiRect>().Scale = 1 + amount * MathF.Sin(age * MathF.Tau);
    }
}
