using SkiaSharp;

namespace Milvet.Desktop.Canvas;

/// <summary>What a graphic is drawn with: the surface, its canvas's pixels per unit, and the opacity that its parents leave it.</summary>
readonly record struct Brush(SKCanvas Canvas, float Density, float Alpha);
