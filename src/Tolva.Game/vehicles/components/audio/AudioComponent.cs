/*
 * Turns a vehicle's pedals, ground contact, wheel slip and impacts into the volume and pitch of
 * its sound sources. OnLoad builds the envelope players and starts the looping sources at zero
 * volume; until then OnUpdate only silences. Each update first detects changes of pedal or ground,
 * which pick the envelopes, then sums these into m_Volume and m_Pitch, from which the engine and
 * idle notes are set, so that order matters. Impacts arrive by their own call, between updates,
 * and an explosion stops most of the sources.
 */
using Tolva.Game.Audio;

namespace Tolva.Game.Vehicles;

/// <summary>
/// The voice of a vehicle. The engine's note follows envelopes that the pedals and the ground start: a main one, and effects
/// added to it. Gravel and skid follow the wheels' slip, and thuds the body's contacts.
/// </summary>
public sealed partial class AudioComponent : TComponent
{
    private const int FxPlayerCount = 5;

    /// <summary>A body that scrapes along reports an impact in every physics step, which would pile up into a roar.</summary>
    private const float ImpactSpacing = 0.15f;

    /// <summary>An impact so many times harder than the last is heard however soon it follows.</summary>
    private const float HarderImpact = 2f;

    internal SoundSource m_IdleSource = null!;
    internal SoundSource m_EngineSource = null!;
    internal SoundSource m_TyreSkidSource = null!;
    internal SoundSource m_GravelSource = null!;
    internal SoundSource m_ImpactSource = null!;
    internal ExhaustAudio m_Exhaust = null!;

    /// <summary>
    /// A player is either in this list or on the stack of unused ones, and only triggerFXCurve and
    /// retire move it between them.
    /// </summary>
    private readonly List<VehicleAudioCurve> m_InUseFx = [];
    private Stack<VehicleAudioCurve> m_UnusedFx = [];
    private VehicleAudioCurve? m_MainCurve;
    private float m_Volume;
    private float m_Pitch;
    private float m_GravelAmount;
    private float m_TyreSkidAmount;
    private bool m_IsRevving;
    private bool m_WasRevving;
    /// <summary>
    /// True while the wheels are grounded, whether or not a pedal is held.
    /// </summary>
    private bool m_IsUnderload;
    private bool m_WasUnderLoad;
    private float m_NextImpact;
    private float m_LastImpact;

    private static Parameters settings => m_Editor.Audio;

    public override void OnLoad() => initialize();

    public override void OnUpdate()
    {
        // Leaving early also freezes the envelopes and the remembered pedal state, so a pedal
        // pressed meanwhile still counts as a change at the next full update.
        if (m_MainCurve is null || Clock.TimeScale <= 0f || SoundManager.Instance.IsSFXMuted)
        {
            silence();
            return;
        }

        sub_UpdateRevving(m_MainCurve);
        sub_UpdateMainCurve(m_MainCurve);
        sub_UpdateEngine();
        sub_UpdateIdle();
        sub_UpdateGravelAndSkid();
        m_Exhaust.OnUpdate();
    }

    public override void OnImpact(float i_Magnitude)
    {
        // After an impact of 100, one of 150 within 0.15 seconds is dropped, but one of 201 is
        // heard. The values are squared speeds, so twice the value is about 1.4 times the speed.
        bool isDue = Clock.Time >= m_NextImpact || i_Magnitude > m_LastImpact * HarderImpact;
        if (isDue && settings.GetImpactClip(i_Magnitude) is { } clip)
        {
            (m_NextImpact, m_LastImpact) = (Clock.Time + ImpactSpacing, i_Magnitude);
            m_ImpactSource.Volume = settings.ImpactVolume;
            m_ImpactSource.Pitch = settings.MinMaxImpactPitch.RandomValue();
            m_ImpactSource.PlayOneShot(clip);
        }
    }

    public override void OnDestroyed(Vector3 i_Position, eReasonForDeath i_Reason)
    {
        // Other deaths leave the engine source running. Gravel is not stopped here, because a dead
        // vehicle's slip counts as 0 and lets it fade.
        if (i_Reason == eReasonForDeath.Explosion)
        {
            m_EngineSource.Stop();
            m_IdleSource.Stop();
            m_TyreSkidSource.Stop();
            m_Exhaust.Stop();
        }
    }

    /// <summary>The level jumps up to that of the slip, and falls back by 1 in so many seconds.</summary>
    private static float follow(float i_Amount, float i_Level, float i_FallOffSeconds) =>
        MathF.Max(i_Level, i_FallOffSeconds > 0f ? i_Amount - Clock.DeltaTime / i_FallOffSeconds : 0f);

    private void initialize()
    {
        m_MainCurve = new VehicleAudioCurve();
        m_InUseFx.Clear();
        m_UnusedFx = new Stack<VehicleAudioCurve>(Enumerable.Range(0, FxPlayerCount).Select(_ => new VehicleAudioCurve()));
        m_GravelAmount = m_TyreSkidAmount = 0f;

        // Zeroed before Play, so that nothing sounds at an old volume before the first update sets
        // the new one.
        silence();
        m_IdleSource.Play();
        m_EngineSource.Play();
        m_GravelSource.Play();
        m_TyreSkidSource.Play();
        m_Exhaust.Start(m_Vehicle);
    }

    private void silence()
    {
        // Only volumes change and the loops run on, so the next full update can bring them back
        // without restarting them.
        m_IdleSource.Volume = m_EngineSource.Volume = m_TyreSkidSource.Volume = m_GravelSource.Volume = m_ImpactSource.Volume = 0f;
        m_Exhaust.ExhaustLoop.Volume = m_Exhaust.ExhaustOneShot.Volume = 0f;
    }

    private void sub_UpdateRevving(VehicleAudioCurve i_Main)
    {
        (m_WasRevving, m_WasUnderLoad) = (m_IsRevving, m_IsUnderload);
        m_IsRevving = m_Vehicle.ForwardInput || m_Vehicle.BackwardInput;
        m_IsUnderload = m_Vehicle.VehicleMotion.AreWheelsGrounded;
        // Envelopes start on a change only; without this return, a held pedal would go on to
        // trigger effects in every frame.
        if (m_IsRevving == m_WasRevving && m_IsUnderload == m_WasUnderLoad)
        {
            return;
        }

        // Landing with the pedal held matches none of these three cases: the main envelope plays
        // on, and only the in-air loop is removed below.
        if (m_WasRevving && !m_IsRevving)
        {
            i_Main.CrossFade(settings.FallOffs.RandomOrDefault());
        }
        else if (!m_WasRevving && m_IsRevving && m_IsUnderload)
        {
            i_Main.CrossFade(settings.RevUnderLoad);
        }
        else if (!m_WasRevving && m_IsRevving)
        {
            i_Main.PlayFromClosestVolume(settings.RevNoLoad ?? new AudioCurve());
        }

        if (m_IsRevving && !m_IsUnderload)
        {
            triggerFXCurve(settings.InAirLoop);
        }
        else
        {
            removeFXCurve(settings.InAirLoop);
        }

        // Reached by letting go on the ground and also by landing with the pedals free.
        if (!m_IsRevving && m_IsUnderload)
        {
            triggerFXCurve(settings.Splutter);
        }
    }

    private void sub_UpdateMainCurve(VehicleAudioCurve i_Main)
    {
        i_Main.OnUpdate();
        (m_Volume, m_Pitch) = (i_Main.Volume, i_Main.Pitch);
        // Runs backwards because retire removes the player from this list, which would make a
        // forward loop skip the next one.
        for (int i = m_InUseFx.Count - 1; i >= 0; i--)
        {
            VehicleAudioCurve effect = m_InUseFx[i];
            effect.OnUpdate();
            if (effect.IsFinished)
            {
                retire(effect);
            }
            else
            {
                m_Volume += effect.Volume;
                m_Pitch += effect.Pitch;
            }
        }
    }

    private void sub_UpdateEngine()
    {
        m_EngineSource.Volume = settings.VolumeMapping.Evaluate(m_Volume) * settings.VolumeMultiplier;
        // A mapped pitch of 0.5 with a multiplier of 1 plays at 1.5, and a mapped 0 leaves the
        // clip at its own pitch.
        m_EngineSource.Pitch = (settings.PitchMapping.Evaluate(m_Pitch) + 1f) * settings.PitchMultiplier;
    }

    private void sub_UpdateIdle()
    {
        // Checked in every update, so the idle note starts again once the vehicle has fuel.
        if (m_IsDead || !m_Vehicle.IsFueled)
        {
            m_IdleSource.Stop();
        }
        else if (!m_IdleSource.IsPlaying)
        {
            m_IdleSource.Play();
        }

        m_IdleSource.Volume = settings.VolumeMapping.Evaluate(settings.IdleLevel?.GetVolume(m_Volume) ?? 0f);
        m_IdleSource.Pitch = (settings.IdleLevel?.GetPitch(m_Pitch) ?? 0f) + 1f;
    }

    private void sub_UpdateGravelAndSkid()
    {
        // Without fuel, or after death, the slip is no longer measured and keeps its last value.
        float slip = m_IsDead || !m_Vehicle.IsFueled ? 0f : m_Vehicle.VehicleMotion.AverageSlip;
        // With a fall-off of 0.5 seconds, a level of 0.8 sinks to 0.6 after 0.1 seconds without
        // slip. The amount is kept apart from the source's volume, so silence does not reset it.
        m_GravelSource.Volume = m_GravelAmount =
            follow(m_GravelAmount, settings.SlipToGravelVolume.Evaluate(slip), settings.GravelFallOffSpeed);
        m_TyreSkidSource.Volume = m_TyreSkidAmount =
            follow(m_TyreSkidAmount, settings.SlipToTyreSkidVolume.Evaluate(slip), settings.TyreSkidFallOfSpeed);
    }

    private void triggerFXCurve(AudioCurve? i_Curve)
    {
        // TryPop comes last, so no player leaves the stack for a curve that is missing or already
        // playing. With the stack empty, the effect is dropped.
        if (i_Curve is null || playerOf(i_Curve) is not null || !m_UnusedFx.TryPop(out VehicleAudioCurve? player))
        {
            return;
        }

        if (i_Curve.Loop)
        {
            player.PlayFromRandomPoint(i_Curve);
        }
        else
        {
            player.Play(i_Curve);
        }

        m_InUseFx.Add(player);
    }

    private void removeFXCurve(AudioCurve? i_Curve)
    {
        if (playerOf(i_Curve) is { } player)
        {
            retire(player);
        }
    }

    private VehicleAudioCurve? playerOf(AudioCurve? i_Curve) => m_InUseFx.Find(player => player.MainCurve == i_Curve);

    private void retire(VehicleAudioCurve i_Player)
    {
        m_InUseFx.Remove(i_Player);
        m_UnusedFx.Push(i_Player);
    }
}
