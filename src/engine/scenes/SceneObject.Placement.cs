/*
 * Holds an object's placement relative to its parent and derives the world placement from it.
 * Setters write local values and call Moved, which marks the cached world matrix of the object and
 * its subtree stale; WorldMatrix rebuilds it on the next read. The drawn matrices follow the same
 * parent chain but use interpolated values where a StepInterpolation is enabled, and are computed
 * on each read.
 */
namespace Milvet.Engine.Scenes;

public sealed partial class SceneObject
{
    Matrix4x4 worldMatrix;
    bool worldMatrixStale = true;

    public Vector3 LocalPosition { get; set { field = value; Moved(); } }
    public Quaternion LocalRotation { get; set { field = value; Moved(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; Moved(); } } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles();
        set => LocalRotation = MathX.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        // Under a parent at x 10 with scale 2 and no rotation, a world x of 14 becomes local 2. A
        // parent matrix without an inverse, as with a zero scale, makes the value count as local.
        set => LocalPosition = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    public Quaternion Rotation
    {
        // Quaternions apply the right factor first, so the local turn stands right here, while the
        // matrix products put local left.
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles();
        set => Rotation = MathX.Euler(value);
    }

    /// <summary>
    /// Multiplied per axis, so it cannot express the skew of a rotated child under an unevenly
    /// scaled parent.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Changes whenever the world placement may have changed since <see cref="WorldMatrix"/> was last read.</summary>
    public int PlacementVersion { get; private set; }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldMatrixStale)
            {
                var local = Compose(LocalPosition, LocalRotation);
                // Reading the parent's matrix refreshes the ancestors too, so a fresh object never
                // has a stale parent. Moved relies on this.
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                worldMatrixStale = false;
            }
            return worldMatrix;
        }
    }

    /// <summary>The local placement as it is drawn: see <see cref="StepInterpolation"/>.</summary>
    public Matrix4x4 DrawnLocalMatrix => Interpolation is { } smooth
        ? Compose(smooth.DrawnPosition, smooth.DrawnRotation)
        : Compose(LocalPosition, LocalRotation);

    /// <summary>
    /// Not cached, because the drawn placement varies with App.Time.StepFraction even when nothing
    /// calls Moved.
    /// </summary>
    public Matrix4x4 DrawnMatrix => Parent is null ? DrawnLocalMatrix : DrawnLocalMatrix * Parent.DrawnMatrix;

    /// <summary>Where the object is seen this frame. Cameras and labels follow this, rules use <see cref="Position"/>.</summary>
    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    internal StepInterpolation? Interpolation { get; set; }

    public void ResetLocalPlacement() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// The translation is set after scaling and rotating, so the object's own scale and rotation
    /// leave its position alone.
    /// </summary>
    Matrix4x4 Compose(Vector3 position, Quaternion rotation) =>
        (Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position };

    // A stale object has only stale descendants, so the walk can stop there.
    void Moved()
    {
        if (worldMatrixStale)
            return;
        worldMatrixStale = true;
        // Counts only the change from fresh to stale: three moves without a read between them add
        // 1, and moves before the first read add nothing.
        PlacementVersion++;
        foreach (var child in children)
            child.Moved();
    }
}
