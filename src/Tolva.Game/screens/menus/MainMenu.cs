/*
 * Keeps one vehicle object under the preview parent, and replaces it when the menu appears, the
 * game resets, the shop reports a vehicle or the shop closes. These routes meet in previewVehicle,
 * which destroys the former object, creates the new one from its upgrade data, switches its
 * physics off and starts the punches. The end of a gameplay transition only hides the root, and
 * the vehicle stays below it until the next one is previewed.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>The vehicle behind the main menu and the garage. It bounces on its springs whenever it is replaced.</summary>
public sealed class MainMenu : Component, IActivation
{
    /// <summary>Hidden during a race.</summary>
    internal SceneObject m_Root = null!;
    internal Transform m_PreviewParent = null!;

    /// <summary>Euler angles in degrees.</summary>
    internal Vector3 m_SpawnRotation;
    internal AnimationData m_Body = new();

    /// <summary>Only the powers count: the tyres keep the body's time.</summary>
    internal AnimationData m_Tires = new();

    /// <summary>
    /// Null until the first preview, which is why playAnim and clear test it.
    /// </summary>
    private VehicleVisual? m_CurrentVehicle;
    private Tween? m_Sequence;

    public void OnActivate()
    {
        show();
        GameManagerBase.OnGameReset += show;
        EventManager.OnTransitionHideComplete.Register(onTransitionHideComplete);
        ShopEvents.Follow(updateVehicle);
        VehicleShopManager.OnShopClose += onShopClose;
    }

    public void OnDeactivate()
    {
        GameManagerBase.OnGameReset -= show;
        EventManager.OnTransitionHideComplete.UnRegister(onTransitionHideComplete);
        ShopEvents.Unfollow(updateVehicle);
        VehicleShopManager.OnShopClose -= onShopClose;
    }

    [EditorAction]
    internal void playAnim()
    {
        if (m_CurrentVehicle is not null)
        {
            animate(m_CurrentVehicle);
        }
    }

    [EditorAction]
    internal void killAnimation() => m_Sequence?.Kill();

    private void show()
    {
        m_Root.SetActive(true);
        previewSelected();
    }

    private void hide() => m_Root.SetActive(false);

    private void onTransitionHideComplete(eTransitionType i_Type)
    {
        // Other kinds of transition leave the vehicle in view.
        if (i_Type == eTransitionType.Gameplay)
        {
            hide();
        }
    }

    private void updateVehicle(VehicleItemData i_Item) => previewVehicle(i_Item);

    // A vehicle that was only looked at gives way to the selected one.
    private void onShopClose() => previewSelected();

    private void previewSelected() => previewVehicle(VehicleShopManager.Instance.SelectedVehicle);

    private void previewVehicle(VehicleItemData i_Item)
    {
        clear();
        var position = new Vector3(0f, i_Item.GetData().SpawnHeight, 0f);
        m_CurrentVehicle = i_Item.GetUpgradeData().Vehicle
            .Create(position, Rotations.FromEuler(m_SpawnRotation), m_PreviewParent.SceneObject).Require<VehicleVisual>();
        // Off before the punches start, so that the tweens alone move the body and tyres.
        m_CurrentVehicle.Physics.SetActive(false);
        animate(m_CurrentVehicle);
    }

    private void clear()
    {
        // The tweens are stopped before their targets are destroyed, or they would go on moving
        // parts that no longer exist.
        killAnimation();
        m_CurrentVehicle?.SceneObject.Destroy();
    }

    private void animate(VehicleVisual i_Vehicle)
    {
        // Needed here as well as in clear, because playAnim can start again on the same vehicle
        // while its punches still run.
        killAnimation();
        (PunchTweenRandom move, PunchTweenRandom turn) = (m_Body.Position, m_Body.Rotation);
        TweenSequence punches = Tweens.Sequence();
        punch(i_Vehicle.Body, m_Body, turn.Elasticity);
        foreach (SceneObject tire in i_Vehicle.Tires)
        {
            // Tyres turn with the elasticity of the move, whereas the body turns with its own.
            punch(tire, m_Tires, move.Elasticity);
        }

        m_Sequence = punches;

        // Adds two tweens for a part, one that moves it and one that turns it, all running at
        // once: a body and four tyres make ten. The powers belong to the part, but durations and
        // vibrations come from the body's data, which keeps the parts in time with each other.
        void punch(SceneObject i_Part, AnimationData i_Powers, float i_TurnElasticity) => punches
            .Alongside(i_Part.Transform.PunchPosition(i_Powers.Position.Power, move.Duration, move.Vibration, move.Elasticity))
            .Alongside(i_Part.Transform.PunchRotation(i_Powers.Rotation.Power, turn.Duration, turn.Vibration, i_TurnElasticity));
    }

    [Shared]
    public sealed class AnimationData
    {
        public PunchTweenRandom Position = new();
        public PunchTweenRandom Rotation = new();
    }
}
