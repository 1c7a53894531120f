namespace Tolva.Game.Levels;

/// <summary>A loose thing on the track. It moves its listed objects to its layer when it starts up.</summary>
public abstract class TProp : Component, IStartUp
{
    internal SceneObject[] m_LayerChange = [];

    private eLayer m_Layer;

    public eLayer Layer { get => m_Layer; set => m_Layer = value; }

    public virtual void OnStartUp() => setLayers();

    protected static void Hide(SceneObject[] i_Objects) => Array.ForEach(i_Objects, static hidden => hidden.SetActive(false));

    protected virtual void setLayers() => Array.ForEach(m_LayerChange, changed => changed.OnLayer(m_Layer));
}
