namespace Milvet.Content.Look;

/// <summary>The game's canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int Scene = 0, Banners = 5, Popups = 10, Sheets = 20, Loading = 30, NetworkError = 40;
}
