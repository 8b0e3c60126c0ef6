namespace Milvet.Content.Look;

/// <summary>The game's canvases, from back to front. The gaps are for outside services: banners at 5, their sheets at 20.</summary>
public static class CanvasOrder
{
    public const int Scene = 0, Popups = 10, Loading = 30, NetworkError = 40;
}
