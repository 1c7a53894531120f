namespace Tolva.Game.Levels;

/// <summary>Remembers how the moving parts of a device stood when it was made, to put them back.</summary>
internal sealed class RestPoses
{
    private (Transform Part, Pose Pose)[] m_Poses = [];

    public static RestPoses Of(IEnumerable<Component> i_Parts) =>
        new() { m_Poses = [.. i_Parts.Select(part => (part.Transform, part.Transform.LocalPose))] };

    public void Restore()
    {
        foreach ((Transform part, Pose pose) in m_Poses)
        {
            part.LocalPose = pose;
        }
    }
}
