using System.Text.Json.Serialization;

namespace Tolva.Game.Levels;

/// <summary>Where a prop stands, in the coordinates of its section's profile, and how it is set up.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Kind")]
[JsonDerivedType(typeof(BoulderPropData), nameof(ePropType.Boulder))]
[JsonDerivedType(typeof(BallPropData), nameof(ePropType.Ball))]
[JsonDerivedType(typeof(LogPropData), nameof(ePropType.Log))]
[JsonDerivedType(typeof(FanPropData), nameof(ePropType.Fan))]
[JsonDerivedType(typeof(CratePropData), nameof(ePropType.Crate))]
[JsonDerivedType(typeof(RedLandMinePropData), nameof(ePropType.RedLandMine))]
[JsonDerivedType(typeof(BlueLandMinePropData), nameof(ePropType.BlueLandMine))]
[JsonDerivedType(typeof(GlassWallPropData), nameof(ePropType.GlassWall))]
[JsonDerivedType(typeof(PlainGlassPropData), nameof(ePropType.PlainGlass))]
public abstract class TPropData
{
    [Range(-5000, 5000)] public Vector3 Position;

    /// <summary>Degrees about z.</summary>
    [Range(-360, 360)] public float Rotation;

    public bool InvertForBot;

    public abstract ePropType Type { get; }

    /// <summary>The point of the prop that is put at <see cref="Position"/>.</summary>
    public virtual Vector3 GetHandleOffset() => Vector3.Zero;

    /// <summary>Copies the kind's own settings into the placed prop. A prop of another kind is left alone.</summary>
    public virtual void UpdateParameters(TProp? i_Prop) { }
}
