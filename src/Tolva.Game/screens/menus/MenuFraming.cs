using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>
/// Moves the menu's camera so that the vehicle stands in the room that the screens leave free: under the main menu's logo, or
/// between the garage's panels and over its cards.
/// </summary>
public sealed class MenuFraming : Component, IActivation, ILateUpdate
{
    /// <summary>The rate, per second, at which the camera closes in on its place.</summary>
    private const float Speed = 9f;

    // Local positions, for a window of the shape that the screens were laid out for.
    internal Vector3 m_InMenu;
    internal Vector3 m_InGarage;

    private Vector3 m_Place;
    private Vector3 m_Goal;

    public void OnActivate()
    {
        m_Place = m_Goal = m_InMenu;
        VehicleShopManager.OnShopOpen += toGarage;
        VehicleShopManager.OnShopClose += toMenu;
    }

    public void OnDeactivate()
    {
        VehicleShopManager.OnShopOpen -= toGarage;
        VehicleShopManager.OnShopClose -= toMenu;
    }

    public void OnLateUpdate()
    {
        m_Place = Vector3.Lerp(m_Goal, m_Place, MathF.Exp(-Speed * Clock.UnscaledDeltaTime));

        // The view keeps its height and the screens their width, so in a narrower window the camera backs away.
        Transform.LocalPosition = m_Place with { Z = m_Place.Z * Canvas.ScreenBounds.Size.Y / Canvas.DesignSize.Y };
    }

    private void toGarage() => m_Goal = m_InGarage;

    private void toMenu() => m_Goal = m_InMenu;
}
