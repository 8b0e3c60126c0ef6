namespace Milvet.Content.Look;

/// <summary>Brings its object in each time it appears.</summary>
public abstract class Entrance(float seconds) : Component
{
    float age;

    protected UiRect Rect => field ??= Object.Get<UiRect>();

    protected override void OnEnable() => Show(age = 0);

    protected override void OnFrame()
    {
        if (age < 1)
            Show(age = Math.Min(age + App.Time.Delta / seconds, 1));
    }

    protected abstract void Show(float progress);
}

/// <summary>Grows its object from a share of its size.</summary>
public sealed class PopIn(float fromScale = 0.8f, float seconds = 0.22f) : Entrance(seconds)
{
    protected override void Show(float progress) => Rect.Scale = fromScale + (1 - fromScale) * Ease.OutBack.At(progress);
}

/// <summary>Fades in a single shape. Parts that overlap would show through each other, so those pop in instead.</summary>
public sealed class FadeIn() : Entrance(seconds: 0.12f)
{
    protected override void Show(float progress) => Rect.Alpha = progress;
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
