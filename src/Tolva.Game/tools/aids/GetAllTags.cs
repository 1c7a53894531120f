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
            if (m_Data.Find(entry => entry.Name == node.Tag) is not { } tag)
            {
                m_Data.Add(tag = new TagData { Name = node.Tag });
            }

            tag.Objects.Add(node);
        }
    }

    public sealed class TagData
    {
        public string Name = "";
        public List<SceneObject> Objects = [];

        public override string ToString() => $"{Name} ({Objects.Count})";
    }
}
