using Tolva.Game.Tools;

namespace Tolva.Game.Templates;

/// <summary>
/// The shape of one vehicle, nose towards +x, in the space of its body halves. Where its wheels and antenna sit is in the
/// vehicle's content file, and <see cref="VehicleRig"/> puts the two together. Run "scripts/tools icons" after a change.
/// </summary>
internal abstract class TVehicleModel
{
    /// <summary>The radius at which tyres are modelled. Each axle scales its own.</summary>
    public const float TireRadius = 0.5f;

    /// <summary>As in the vehicle table.</summary>
    public string Name => GetType().Name;

    /// <summary>
    /// The side view that collides. Upside down, it must come to rest on the antenna; on its nose or tail, on a wheel, so
    /// that the pedals can tip it back.
    /// </summary>
    public abstract Vector2[] Hull { get; }

    /// <summary>The mouths of the exhaust pipes.</summary>
    public abstract Vector3[] Outlets { get; }

    public CarBuildConfig Build => GameConfig.Instance.GamePlay.Vehicles.GetData(Name)?.m_Build
        ?? throw new KeyNotFoundException($"There is no vehicle '{Name}'.");

    public CarBuildConfig.ColliderData FrontAxle => axle(CarBuildConfig.FrontAxle);

    public CarBuildConfig.ColliderData RearAxle => axle(CarBuildConfig.RearAxle);

    public Mesh Body(int i_Level)
    {
        var body = new MeshBuilder();
        shape(body);
        foreach (Action<MeshBuilder> fit in upgrades.Take(i_Level))
        {
            fit(body);
        }

        return body.Build(Name);
    }

    /// <summary>About the z axis, and the same from both sides.</summary>
    public abstract Mesh Tire(int i_Level);

    /// <summary>What each upgrade adds to the body, from the first on.</summary>
    protected abstract Action<MeshBuilder>[] upgrades { get; }

    /// <summary>The body at the base level.</summary>
    protected abstract void shape(MeshBuilder i_Body);

    private CarBuildConfig.ColliderData axle(string i_Title) =>
        Build.GetAxle(i_Title) ?? throw new KeyNotFoundException($"The build of '{Name}' has no axle '{i_Title}'.");
}
