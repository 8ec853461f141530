namespace Brimwick.Content.Comic;

/// <summary>Places a flat picture as a camera that hovers over it would see it, so that it stays sharp at any distance.</summary>
public sealed class FlatCameraView : Component, IStepped
{
    /// <summary>The height from which the picture appears at its natural size.</summary>
    public const float NaturalHeight = 1000;

    /// <summary>Its local position is a point of the picture and a height above it; it may roll about its line of sight.</summary>
    public required Camera Camera { get; init; }

    public void Step(float deltaTime)
    {
        var (eye, roll) = (Camera.Owner.LocalPosition, Camera.Owner.LocalEulerAngles.Z);
        float zoom = NaturalHeight / eye.Z;
        var unroll = Matrix3x2.CreateRotation(float.DegreesToRadians(-roll));
        Owner.Scaled(zoom).Turned(-roll).At(Vector2.Transform(-eye.AsVector2() * zoom, unroll));
    }

    protected override void OnEnable() => Step(0);
}
