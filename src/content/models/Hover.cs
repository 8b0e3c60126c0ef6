namespace Milvet.Content.Models;

/// <summary>Bobs and turns an item, leaning back and lingering face-on so that its shape reads from above.</summary>
sealed class Hover : Component
{
    static readonly Quaternion Lean = MathX.Euler(35, 0, 0);

    protected override void OnFrame()
    {
        // Its place puts each item out of step with its neighbours.
        var place = Object.Parent!.Position;
        var phase = (float)(App.Time.Now * 2 % Math.Tau) + place.X * 1.3f + place.Z * 2.1f;
        Object.LocalPosition = new(0, 0.05f * MathF.Sin(phase * 2 + 1), 0);
        Object.LocalRotation = Lean * Quaternion.CreateFromAxisAngle(Vector3.UnitY, phase - 0.42f * MathF.Sin(phase * 2));
    }
}
