namespace Tolva.Game.Vehicles;

/// <summary>A part of a vehicle. Its calls come from the <see cref="TVehicle"/> above it, not from the engine.</summary>
public interface IComponent
{
    void OnStartUp(TVehicle i_Vehicle);

    void OnActivate(TVehicle i_Vehicle);

    void OnStart();

    void OnDeactivate();

    /// <summary>The vehicle's catalogue item is known from here on.</summary>
    void OnLoad();

    void OnRaceStart();

    void OnUpdate();

    void OnFixedUpdate();

    void OnLateUpdate();

    void OnPause();

    void OnResume();

    /// <summary>The body, not a wheel, touched something. The magnitude is the square of the contact's speed.</summary>
    void OnImpact(float i_Magnitude);

    void OnRefueled();

    void OnBoost();

    void OnDestroyed(Vector3 i_Position, eReasonForDeath i_Reason);

    void OnReset(Vector2 i_Position, bool i_IsReplay);
}
