namespace Tolva.Game.Levels;

/// <summary>Remembers how the moving parts of a device stood when it was made, to put them back.</summary>
internal sealed class RestPoses
{
    private Transform[] m_Parts = [];
    private Vector3[] m_Positions = [];
    private Quaternion[] m_Rotations = [];

    public static RestPoses Of(Component[] i_Parts) => new()
    {
        m_Parts = Array.ConvertAll(i_Parts, part => part.Transform),
        m_Positions = Array.ConvertAll(i_Parts, part => part.Transform.LocalPosition),
        m_Rotations = Array.ConvertAll(i_Parts, part => part.Transform.LocalRotation),
    };

    public void Restore()
    {
        for (int i = 0; i < m_Parts.Length; i++)
        {
            (m_Parts[i].LocalPosition, m_Parts[i].LocalRotation) = (m_Positions[i], m_Rotations[i]);
        }
    }
}
