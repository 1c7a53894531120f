namespace Tolva.Engine;

/// <summary>The sun or the moon: it shines along its object's +z. The sky adds a softer light from all around.</summary>
public sealed class DirectionalLight : Component, IActivation
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At about 0.65 under a day sky, a face in full sun shows its own paint.</summary>
    public float Intensity { get; set; } = 0.65f;

    void IActivation.OnActivate() => Stage.Current.Lights.Add(this);

    void IActivation.OnDeactivate() => Stage.Current.Lights.Remove(this);
}
