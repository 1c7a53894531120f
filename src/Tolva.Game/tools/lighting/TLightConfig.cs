namespace Tolva.Game.Tools;

/// <summary>Keeps a baked light's settings and local pose, so that a lighting can be tried and then put back.</summary>
[Shared]
public abstract class TLightConfig<TLight>
    where TLight : BakedLight
{
    public Color Color = Color.White;
    public float Intensity = 3f;
    public int BitMask = 1;
    public float IndirectIntensity = 1f;
    public Vector3 Position;
    public Quaternion Rotation;

    public virtual void Save(TLight i_Light)
    {
        (Color, Intensity, BitMask, IndirectIntensity) = (i_Light.Color, i_Light.Intensity, i_Light.Groups, i_Light.IndirectIntensity);
        (Position, Rotation) = (i_Light.Transform.LocalPosition, i_Light.Transform.LocalRotation);
    }

    public virtual void Load(TLight io_Light)
    {
        (io_Light.Color, io_Light.Intensity, io_Light.Groups, io_Light.IndirectIntensity) = (Color, Intensity, BitMask, IndirectIntensity);
        io_Light.Transform.LocalPosition = Position;

        // A record that was never saved has no rotation at all.
        io_Light.Transform.LocalRotation = Rotation == default ? Quaternion.Identity : Rotation;
    }
}
