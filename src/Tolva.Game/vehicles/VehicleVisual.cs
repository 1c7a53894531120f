/*
 * Finds the main objects of a vehicle's template by name and lays its tyre models out evenly on
 * both axles. SetRefs fills the references that the other members read, and until it has run the
 * tyre lists are empty. onValueChanged refreshes them itself before the layout, whereas getOffset,
 * getMesh and setTemplate start from what was found last.
 */
namespace Tolva.Game.Vehicles;

/// <summary>The root of a vehicle's template, with the designer's actions on its tyres.</summary>
public sealed class VehicleVisual : Component, ISetRefs
{
    internal Mesh? m_WheelMesh;

    /// <summary>How far each tyre's model stands out from its wheel, sideways.</summary>
    internal float m_WheelOffset;

    /// <summary>The turn about y of the first and of the other tyre of an axle, in degrees.</summary>
    internal float m_LeftRotation;
    internal float m_RightRotation;

    private SceneObject m_Physics = null!;
    private SceneObject m_Body = null!;
    private MeshVisualizer[] m_FrontVisualizers = [];
    private MeshVisualizer[] m_RearVisualizers = [];

    public SceneObject Physics => m_Physics;

    public SceneObject Body => m_Body;

    public IEnumerable<SceneObject> Tires => visualizers.Select(tire => tire.SceneObject);

    /// <summary>
    /// Front tyres come first, and getOffset and getMesh rely on this order.
    /// </summary>
    private MeshVisualizer[] visualizers => [.. m_FrontVisualizers, .. m_RearVisualizers];

    public void SetRefs()
    {
        m_Physics = SceneObject.FindDeepChild<SceneObject>(VehiclePartNames.Physics)!;
        m_Body = SceneObject.FindDeepChild<SceneObject>(VehiclePartNames.Body)!;
        // A template without this group gets an empty list, which the layout skips.
        m_FrontVisualizers = SceneObject.FindDeepChild(VehiclePartNames.FrontTires)?.GetAllBelow<MeshVisualizer>() ?? [];
        m_RearVisualizers = SceneObject.FindDeepChild(VehiclePartNames.RearTires)?.GetAllBelow<MeshVisualizer>() ?? [];
    }

    [EditorAction]
    internal void onValueChanged()
    {
        SetRefs();
        layOut(m_FrontVisualizers);
        layOut(m_RearVisualizers);
    }

    [EditorAction]
    internal void getOffset()
    {
        if (visualizers is [var left, var right, ..])
        {
            (m_LeftRotation, m_RightRotation) = (left.Rotation.Y, right.Rotation.Y);
        }
    }

    [EditorAction]
    internal void getMesh()
    {
        // When no mesh is found this becomes null, and the layout then leaves each tyre its own
        // mesh.
        m_WheelMesh = visualizers.FirstOrDefault()?.Template?.Root.GetBelow<MeshDisplay>()?.Mesh;
        onValueChanged();
    }

    [EditorAction]
    internal void setTemplate(Template i_Template) => visualizers.ForEach2(tire => tire.Template = i_Template);

    private void layOut(MeshVisualizer[] i_Axle)
    {
        // An axle needs a pair, since the two tyres are placed on opposite sides.
        if (i_Axle.Length < 2)
        {
            return;
        }

        i_Axle.ForEach3((tire, index) =>
        {
            // An offset of 0.4 puts the first tyre at z 0.4 and the other at -0.4.
            tire.Position = new Vector3(0f, 0f, index == 0 ? m_WheelOffset : -m_WheelOffset);
            tire.Rotation = new Vector3(0f, index == 0 ? m_LeftRotation : m_RightRotation, 0f);
            tire.Mesh = m_WheelMesh ?? tire.Mesh;
        });
    }
}
