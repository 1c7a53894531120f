namespace TolvaSDK;

[Shared]
public sealed class CollectableData
{
    /// <summary>The balance of a new player.</summary>
    [Range(0, 1000000)] public int InitialValue;

    public Sprite? CollectableSprite;
    public Material? ParticleMaterial;
    [Range(0, 10)] public Vector3 ParticleSize = Vector3.One;

    /// <summary>The key under which the settings list this record.</summary>
    public eCollectableType Type { get; internal set; }

    public int CurrentValue => CollectableManager.Instance.GetCollectable(Type);
}
