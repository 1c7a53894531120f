namespace Tolva.Game.Tools;

/// <summary>Sorts the objects of some trees by tag. Each run adds to what the earlier ones found.</summary>
public sealed class GetAllTags : Component
{
    internal SceneObject[] m_Objects = [];
    internal List<TagData> m_Data = [];

    [EditorAction]
    internal void run()
    {
        foreach (SceneObject node in m_Objects.SelectMany(root => root.SelfAndDescendants()))
        {
            if (!m_Data.Exists(tag => tag.Name == node.Tag))
            {
                m_Data.Add(new TagData(node.Tag, []));
            }

            m_Data.Find(tag => tag.Name == node.Tag).Objects.Add(node);
        }
    }

    public readonly record struct TagData(string Name, List<SceneObject> Objects)
    {
        public override string ToString() => $"{Name} ({Objects.Count})";
    }
}
