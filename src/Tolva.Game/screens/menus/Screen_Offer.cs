namespace Tolva.Game.Screens;

/// <summary>Holds the <see cref="OfferItem"/>s, which give coins for videos.</summary>
public sealed class Screen_Offer : TMenuScreen
{
    internal BasicButton m_CloseButton = null!;

    public override void OnActivate() => m_CloseButton.Setup(onCloseClicked);

    private void onCloseClicked() => Close();
}
