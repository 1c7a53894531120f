/*
 * Drives the flames from one countdown, m_BoostTimer, and the gas pedal. SetRefs collects the
 * outlets and has to run before OnLoad, which puts one effect of each kind at every outlet.
 * OnLateUpdate then runs the timer down and picks the set of flames to show. Boosts and resets
 * only change the timer, so their effect is seen at the next late update.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Vehicles;

/// <summary>Flickering flames at the outlets, which are this object's children: plain ones on the gas, blue after a booster.</summary>
public sealed class ExhaustComponent : TComponent, ISetRefs
{
    /// <summary>
    /// In seconds, nearly 28 hours. It counts down like any other boost, and a reset ends it.
    /// </summary>
    private const float EndlessBoost = 99999f;

    private readonly List<ExhaustVFX> m_Vfx = [];
    private readonly List<ExhaustVFX> m_BoostVfx = [];
    private readonly List<ParticleVFX> m_BurstVFX = [];
    private SceneObject[] m_ExhaustPositions = [];
    private float m_BoostTimer;
    /// <summary>
    /// True when the last update showed no flames, so the next one that does plays the burst.
    /// </summary>
    private bool m_FirstEmission = true;

    public enum eBoostState
    {
        InActive,
        Active,
    }

    /// <summary>
    /// A boost burns even with the pedal released.
    /// </summary>
    public bool IsActive => m_BoostState == eBoostState.Active || m_Vehicle.ForwardInput;

    /// <summary>
    /// Derived from the timer, so the state cannot disagree with the time left.
    /// </summary>
    private eBoostState m_BoostState => m_BoostTimer > 0f ? eBoostState.Active : eBoostState.InActive;

    public void SetRefs() => m_ExhaustPositions = [.. SceneObject.Children];

    public override void OnLoad()
    {
        ExhaustData data = m_VehicleItemData.GetUpgradeData().Others.ExhaustData;
        replace(m_Vfx, data.DefaultExhaust);
        replace(m_BoostVfx, data.BoostExhaust);
        replace(m_BurstVFX, data.BurstExhaust);
        foreach (ExhaustVFX flame in m_Vfx.Concat(m_BoostVfx))
        {
            flame.Initialize(data.ExhaustSize);
            // Hidden until updateEffects decides, so that no flame shows merely because it was
            // loaded.
            flame.SceneObject.SetActive(false);
        }
    }

    public override void OnLateUpdate()
    {
        // Runs first, so that a boost ending in this frame no longer shows blue flames.
        updateBoost();
        updateEffects();
    }

    /// <summary>Boosts in quick succession add up.</summary>
    public override void OnBoost() => m_BoostTimer += m_Editor.Exhaust.BoostDisplayDuration;

    public override void OnReset(Vector2 i_Position, bool i_IsReplay) => resetBoost();

    [EditorAction]
    internal void setBoostState(eBoostState i_State)
    {
        if (i_State == eBoostState.Active)
        {
            OnBoost();
        }
        else
        {
            resetBoost();
        }
    }

    [EditorAction]
    internal void debugBoost() => m_BoostTimer = EndlessBoost;

    private static void show(List<ExhaustVFX> i_Flames, bool i_IsShown)
    {
        foreach (ExhaustVFX flame in i_Flames)
        {
            flame.SceneObject.SetActive(i_IsShown);
        }
    }

    private void replace<T>(List<T> i_Effects, Template? i_Template)
        where T : Component
    {
        // The old effects go first, so loading again does not pile up flames. Without a template
        // the list stays empty, and that kind of effect is simply absent.
        i_Effects.ForEach(static effect => effect.SceneObject.Destroy());
        i_Effects.Clear();
        if (i_Template is not null)
        {
            i_Effects.AddRange(m_ExhaustPositions.Select(outlet => i_Template.Create(outlet).Require<T>()));
        }
    }

    private void resetBoost() => m_BoostTimer = 0f;

    /// <summary>
    /// Stops at 0, so that idle time is not taken off the next boost. With 1 second left, a boost
    /// of 4 makes 5.
    /// </summary>
    private void updateBoost() => m_BoostTimer = MathF.Max(m_BoostTimer - Clock.DeltaTime, 0f);

    private void updateEffects()
    {
        float phase = Clock.Time * m_Editor.Exhaust.Frequency;
        // One noise value serves all outlets, so they flicker together. At a rate of 0.75, noise
        // of 0.6 burns and 0.8 does not.
        bool isBurning = IsActive && Noise.Perlin(phase, phase) < m_Editor.Exhaust.EmissionRate;
        show(m_Vfx, isBurning && m_BoostState == eBoostState.InActive);
        show(m_BoostVfx, isBurning && m_BoostState == eBoostState.Active);
        if (isBurning && m_FirstEmission)
        {
            m_BurstVFX.ForEach(static burst => burst.Play());
        }

        // A gap in the flicker ends a run too, so the burst plays again when the flames return,
        // even with the pedal held.
        m_FirstEmission = !isBurning;
    }

    public sealed class Parameters
    {
        /// <summary>How fast the flames flicker.</summary>
        [Range(0, 50)] public float Frequency = 5f;

        /// <summary>The flames show while the flicker's noise, from 0 to 1, is below this.</summary>
        [Range(0, 100)] public float EmissionRate = 0.75f;

        /// <summary>The seconds of blue flames that a booster gives.</summary>
        [Range(0, 60)] public float BoostDisplayDuration = 4f;
    }

    /// <summary>The flames of one upgrade level.</summary>
    public sealed class ExhaustData
    {
        /// <summary>
        /// The particles' start size along x and y; ExhaustVFX adds 1 as the depth.
        /// </summary>
        [Range(0, 5)] public Vector2 ExhaustSize = new(1f, 3f);
        [Holds(typeof(ExhaustVFX), "an exhaust flame")] public Template? DefaultExhaust;
        [Holds(typeof(ExhaustVFX), "an exhaust flame")] public Template? BoostExhaust;

        /// <summary>The puff with which each run of flames begins.</summary>
        [Holds(typeof(ParticleVFX), "an effect")] public Template? BurstExhaust;
    }
}
