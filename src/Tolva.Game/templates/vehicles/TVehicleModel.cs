namespace Tolva.Game.Templates;

/// <summary>
/// The shape of one vehicle, nose towards +x, in the space of its body halves. Where its wheels and antenna sit is in the
/// vehicle's content file, and <see cref="VehicleRig"/> puts the two together.
/// </summary>
internal abstract class TVehicleModel
{
    /// <summary>The radius at which tyres are modelled. Each axle scales its own.</summary>
    public const float TireRadius = 0.5f;

    /// <summary>As in the vehicle table.</summary>
    public abstract string Name { get; }

    /// <summary>The side view that collides. Upside down, it must come to rest on the antenna.</summary>
    public abstract Vector2[] Hull { get; }

    /// <summary>The mouths of the exhaust pipes.</summary>
    public abstract Vector3[] Outlets { get; }

    public abstract Mesh Body(int i_Level);

    /// <summary>About the z axis, and the same from both sides.</summary>
    public abstract Mesh Tire(int i_Level);
}
