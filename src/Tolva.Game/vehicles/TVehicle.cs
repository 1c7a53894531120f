using Tolva.Game.Replays;

namespace Tolva.Game.Vehicles;

/// <summary>
/// The shell of a vehicle: its tank, its two inputs and its death. Everything else is done by the
/// <see cref="IComponent"/> parts under it, to which it forwards every call in hierarchy order.
/// </summary>
public abstract class TVehicle : Component, IStartUp, IActivation, IStart, IUpdate, IFixedUpdate, ILateUpdate, IBodyLost
{
    /// <summary>Holds the model, and is hidden by an explosion.</summary>
    internal SceneObject m_Root = null!;

    private readonly PartList<IComponent> m_Components = new();
    private readonly Fuel m_Fuel = new();
    private VehicleMotion? m_VehicleMotion;
    private VehicleRecordable? m_Recordable;

    public virtual bool IsPlayer => false;

    public Transform MyTransform => Transform;

    public Fuel Fuel => m_Fuel;

    public VehicleConfig Config { get; set; } = new();

    public VehicleItemData VehicleItemData { get; private set; } = null!;

    public VehicleMotion VehicleMotion => m_VehicleMotion ??= RequestComponent<VehicleMotion>()!;

    public bool ForwardInput { get; set; }

    public bool BackwardInput { get; set; }

    public bool IsFueled => Fuel.Current > 0f;

    public bool IsDead { get; private set; }

    public eReasonForDeath Reason { get; private set; }

    /// <summary>While set, the start of a race leaves the body halves as they are.</summary>
    public bool IsReplay { get; private set; }

    public virtual void OnStartUp()
    {
        // The model is made first, so that the parts inside it are found too.
        load();
        setupComponents();
        m_Components.ForEach(part => part.OnStartUp(this));
    }

    public void OnActivate()
    {
        Fuel.OnLocalFuelEmpty += onFuelEmptyCallback;
        m_Components.ForEach(part => part.OnActivate(this));
    }

    public void OnStart() => m_Components.ForEach(static part => part.OnStart());

    public void OnDeactivate()
    {
        Fuel.OnLocalFuelEmpty -= onFuelEmptyCallback;
        m_Components.ForEach(static part => part.OnDeactivate());
    }

    public void OnUpdate()
    {
        Fuel.OnUpdate();
        m_Components.ForEach(static part => part.OnUpdate());
    }

    public void OnFixedUpdate() => m_Components.ForEach(static part => part.OnFixedUpdate());

    public void OnLateUpdate() => m_Components.ForEach(static part => part.OnLateUpdate());

    public T? RequestComponent<T>()
        where T : class, IComponent => m_Components.Request<T>();

    /// <summary>The x of the right body half.</summary>
    public float GetPosition() => VehicleMotion.GetPosition();

    public float GetHeight() => VehicleMotion.GetHeight();

    /// <summary>The farthest that the vehicle has come, in whole metres.</summary>
    public int GetDistanceCovered() => VehicleMotion.DistanceCovered;

    public void Load(VehicleItemData i_Item)
    {
        VehicleItemData = i_Item;
        m_Components.ForEach(static part => part.OnLoad());
        m_Recordable = SceneObject.GetBelow<VehicleRecordable>();
    }

    public void Refuel()
    {
        Fuel.Refuel();
        m_Components.ForEach(static part => part.OnRefueled());
    }

    public void Boost() => m_Components.ForEach(static part => part.OnBoost());

    /// <param name="i_Magnitude">The square of the speed of the contact.</param>
    public void Impact(float i_Magnitude)
    {
        foreach (IComponent part in m_Components.All)
        {
            part.OnImpact(i_Magnitude);
        }
    }

    /// <summary>A vehicle dies once: later calls do nothing.</summary>
    public void Kill(Vector3 i_Position, eReasonForDeath i_Reason)
    {
        if (IsDead)
        {
            return;
        }

        Reason = i_Reason;
        IsDead = true;
        releasePedals();
        m_Components.ForEach(part => part.OnDestroyed(i_Position, i_Reason));
        m_Recordable?.Kill(i_Reason);
        killed(i_Position, i_Reason);
        if (i_Reason == eReasonForDeath.Explosion)
        {
            m_Root.SetActive(false);
        }
    }

    /// <summary>A vehicle that the physics has thrown out of the world blows up where it was last seen.</summary>
    public void OnBodyLost(Body i_Body) => Kill(Transform.Position, eReasonForDeath.Explosion);

    /// <summary>Revives the vehicle at a place.</summary>
    public void ResetVehicle(Vector2 i_Position, bool i_IsReplay)
    {
        IsDead = false;
        IsReplay = i_IsReplay;
        m_Root.SetActive(true);
        Fuel.Refuel();
        releasePedals();
        m_Components.ForEach(part => part.OnReset(i_Position, i_IsReplay));
    }

    /// <summary>Fills the tank. A subclass sets <see cref="Config"/> and makes the model first.</summary>
    protected virtual void load() => Fuel.Initialize(Config.MaxFuel);

    protected virtual void killed(Vector3 i_Position, eReasonForDeath i_Reason) { }

    private void setupComponents() => m_Components.Find(SceneObject);

    private void onFuelEmptyCallback() => releasePedals();

    private void releasePedals() => ForwardInput = BackwardInput = false;
}
