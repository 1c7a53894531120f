using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>
/// Frames the menu's view so that the vehicle stands in the room that the screens leave free: under the main menu's logo, or
/// between the garage's panels and over its cards. The camera keeps its distance, at which its orbit is clear of the scenery.
/// </summary>
public sealed class MenuFraming : Component, IActivation, ILateUpdate
{
    /// <summary>In degrees, for a window at least as wide as the screens were laid out for.</summary>
    private const float FieldOfView = 39f;

    // The metres by which the camera is raised, and so the vehicle lowered in the window.
    private const float RiseInMenu = 0.8f;
    private const float RiseInGarage = -0.25f;

    /// <summary>The rate, per second, at which the camera closes in on its height.</summary>
    private const float Speed = 9f;

    internal Viewpoint m_Camera = null!;

    private float m_Goal = RiseInMenu;
    private float m_Rise = RiseInMenu;

    public void OnActivate()
    {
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
        m_Rise = float.Lerp(m_Goal, m_Rise, MathF.Exp(-Speed * Clock.UnscaledDeltaTime));
        m_Camera.Transform.LocalPosition = m_Camera.Transform.LocalPosition with { Y = m_Rise };

        // The screens shrink to fit a narrower window, and the vehicle must shrink with them.
        float halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView / 2f)) * Canvas.ScreenBounds.Size.Y / Canvas.DesignSize.Y;
        m_Camera.FieldOfView = 2f * float.RadiansToDegrees(MathF.Atan(halfHeight));
    }

    private void toGarage() => m_Goal = RiseInGarage;

    private void toMenu() => m_Goal = RiseInMenu;
}
