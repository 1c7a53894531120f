namespace TolvaSDK;

/// <summary>Scrolls a texture by its offset in a material, and so on everything that uses the material.</summary>
public sealed class UVPannerPerformance : Component, IUpdate
{
    public Material Material = null!;
    public string TextureName = MaterialProperty.MainTexture.Name;
    public float AnimationSpeed;
    public Vector2 AnimationDir;

    private Vector2 m_TextureOffset;

    public void OnUpdate()
    {
        Material.SetTextureOffset(TextureName, m_TextureOffset);
        m_TextureOffset += AnimationDir * AnimationSpeed * Clock.DeltaTime;
    }
}
