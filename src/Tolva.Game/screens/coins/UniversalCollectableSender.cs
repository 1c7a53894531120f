using CoinFlights = TolvaSDK.Collectable.CollectableManager;

namespace Tolva.Game.Screens;

/// <summary>The HUD's own sender, which moves to any point of the screen and sends from there.</summary>
public sealed class UniversalCollectableSender : Component
{
    public void Send(eCollectableType i_Type, int i_Amount, eCollectableSendAnimType i_AnimType, Vector2 i_Pixel, Action? i_Completed)
    {
        Transform.Position = i_Pixel.AtDepth();
        var grant = new Grant(i_Type, i_Amount, i_Completed);
        CoinFlights.Instance.Fly(grant, SceneObject.Require<UiRect>(), AnimationData.Current.For(i_AnimType));
    }
}
