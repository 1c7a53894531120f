using CoinFlights = TolvaSDK.Collectable.CollectableManager;

namespace Tolva.Game.Screens;

/// <summary>The HUD's own sender, which moves to any point of the screen and sends from there.</summary>
public sealed class UniversalCollectableSender : Component, ISetRefs
{
    private UiRect m_RectTransform = null!;

    public void SetRefs() => m_RectTransform = SceneObject.Require<UiRect>();

    /// <param name="i_CompleteCallback">Called when the last icon has arrived.</param>
    public void Send(
        eCollectableType i_CollectableType,
        int i_CollectaleAmount,
        eCollectableSendAnimType i_AnimType,
        Vector2 i_Pixel,
        Action? i_CompleteCallback)
    {
        Transform.Position = i_Pixel.AtDepth();
        var flight = new CollectableFlight(i_CollectableType, i_CollectaleAmount, i_CompleteCallback);
        CoinFlights.Instance.Fly(flight, m_RectTransform, AnimationData.Current.For(i_AnimType));
    }
}
