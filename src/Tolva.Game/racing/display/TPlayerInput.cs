/*
 * Turns pointer and key presses into a vehicle input that subclasses define. IsPressed tells
 * whether the pedal is held, while canDrive decides whether the vehicle gets the input. A press
 * passes through press and onPressed, a release through letGo and onReleased, and each update in
 * between applies the input again. The two pedals shut each other out by reading each other's
 * IsPressed.
 */
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Races;

/// <summary>A pedal. Only one is down at a time, and it moves even when the vehicle cannot answer it.</summary>
public abstract class TPlayerInput : Component, IStartUp, IActivation, IUpdate, IAppFocus, IPointerDown, IPointerUp
{
    internal SceneObject m_On = null!;
    internal SceneObject m_Off = null!;

    /// <summary>The hint that shows until the race starts.</summary>
    internal SceneObject m_Tut = null!;

    /// <summary>Fingers roll from one key to the other, so a key that came too early takes over when the other pedal comes up.</summary>
    private bool m_IsKeyWaiting;

    public bool IsPressed { get; private set; }

    public abstract bool IsOtherButtonPressed { get; }

    private static bool m_IsFueled => ShortcutPlayer.Player is { IsFueled: true };

    private static bool m_IsTutorialActive => TutorialManager.Instance.IsTiltTutorialActive;

    /// <summary>
    /// False without a player too, as m_IsFueled then is.
    /// </summary>
    private static bool canDrive => m_IsFueled && !m_IsTutorialActive;

    public abstract void OnStartUp();

    public void OnActivate()
    {
        onRestart();
        EventManager.OnRaceRestart.Register(onRestart);
        EventManager.OnRaceStarted.Register(onRaceStarted);
        Fuel.OnFuelEmpty += onFuelEmpty;
    }

    public void OnDeactivate()
    {
        letGo();
        EventManager.OnRaceRestart.UnRegister(onRestart);
        EventManager.OnRaceStarted.UnRegister(onRaceStarted);
        Fuel.OnFuelEmpty -= onFuelEmpty;
    }

    public void OnUpdate()
    {
        if (IsPressed)
        {
            onHeld();
        }
        else if (m_IsKeyWaiting)
        {
            // Tried at each update until the other pedal is up. With the brake held, a gas key is
            // refused at first, then takes hold in the first update after the brake's release.
            press();
        }
    }

    public void OnAppFocus(bool i_HasFocus)
    {
        if (!i_HasFocus)
        {
            letGo();
        }
    }

    public void OnPointerDown(PointerEvent i_Event)
    {
        // Only a key waits: a finger that lands while the other pedal is down has to press again.
        m_IsKeyWaiting = i_Event.Id == PointerEvent.Keyboard;
        press();
    }

    public void OnPointerUp(PointerEvent i_Event) => letGo();

    protected abstract void SetInput(Player i_Vehicle, bool i_IsDown);

    /// <summary>Tells of a press that the vehicle has answered.</summary>
    protected abstract void RaiseInputDown();

    private void press()
    {
        if (!IsOtherButtonPressed)
        {
            IsPressed = true;
            HapticManager.Instance.Haptic(HapticPreset.Selection);
            onPressed();
        }
    }

    private void letGo()
    {
        // Cleared even if the pedal never went down, or a key already released would press it
        // later.
        m_IsKeyWaiting = false;
        if (IsPressed)
        {
            IsPressed = false;
            onReleased();
        }
    }

    private void onPressed()
    {
        show(i_IsDown: true);
        if (canDrive)
        {
            drive(i_IsDown: true);
            RaiseInputDown();
        }
    }

    private void onHeld()
    {
        // Lets a pedal that was held too early take effect once there is fuel and the tutorial is
        // over. RaiseInputDown is not called for that.
        if (canDrive)
        {
            show(i_IsDown: true);
            drive(i_IsDown: true);
        }
    }

    private void onReleased()
    {
        show(i_IsDown: false);
        // Not subject to canDrive, so the input is cleared even when the tank is empty.
        drive(i_IsDown: false);
    }

    private void drive(bool i_IsDown)
    {
        if (ShortcutPlayer.Player is { } vehicle)
        {
            SetInput(vehicle, i_IsDown);
        }
    }

    private void show(bool i_IsDown)
    {
        m_On.SetActive(i_IsDown);
        m_Off.SetActive(!i_IsDown);
    }

    private void tutVisibility(bool i_IsVisible) => m_Tut.SetActive(i_IsVisible);

    private void onRestart()
    {
        // Leaves IsPressed as it is, so a pedal still held is shown and applied again by the next
        // update in which canDrive is true.
        onReleased();
        tutVisibility(true);
    }

    private void onRaceStarted() => tutVisibility(false);

    private void onFuelEmpty()
    {
        onReleased();
        tutVisibility(false);
    }
}
