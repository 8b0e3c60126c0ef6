namespace Milvet.Engine.Canvas;

/// <summary>The top of a canvas. Its rectangle's size is in canvas units and is scaled evenly to fit the window.</summary>
public sealed class CanvasRoot(int order) : Component
{
    /// <summary>Canvases of a higher order are in front.</summary>
    public int Order => order;

    /// <summary>Whether it keeps the keys and buttons from the game behind it while it is up, as a full-screen advert does.</summary>
    public bool TakesKeys { get; init; }

    public UiRect Rect => field ??= Object.Get<UiRect>();

    public Vector2 Size => Rect.Size == default ? App.Host.ScreenSize : Rect.Size;

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Math.Min(App.Host.ScreenSize.X / Size.X, App.Host.ScreenSize.Y / Size.Y);

    /// <summary>The pixel at the canvas's top left corner.</summary>
    public Vector2 Origin => (App.Host.ScreenSize - Size * Scale) / 2;

    /// <summary>The whole window, in canvas units.</summary>
    public Rect Window => new(ToCanvas(Vector2.Zero), App.Host.ScreenSize / Scale);

    public Vector2 ToCanvas(Vector2 screenPoint) => (screenPoint - Origin) / Scale;

    public Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * Scale + Origin;

    /// <summary>Brings the <see cref="UiRect.Bounds"/> of everything shown on this canvas up to date.</summary>
    public void Arrange() => Rect.Arrange(new(Vector2.Zero, Size), Window);

    protected override void OnEnable() => App.Canvas.Add(this);

    protected override void OnDisable() => App.Canvas.Remove(this);
}
