namespace Tolva.Game.Levels;

/// <summary>
/// A loop crosses itself, so only the colliders of one pass, A or B, are on at a time; a wheel that reaches this object's
/// trigger swaps them. The <see cref="LoopProcessor"/> moves the vehicle to the depth of the pass that it is on.
/// </summary>
public class LoopSectionObject : TSectionObject, IStartUp, IUpdate, ITriggerHooks
{
    /// <summary>The vehicle starts to move towards <see cref="OffsetTop"/> this many metres above the loop's start.</summary>
    private const float TopBlendStart = 2f;

    internal SceneObject m_PlayerStateA = null!;
    internal SceneObject m_PlayerStateB = null!;

    /// <summary>The seconds after a swap in which the other wheels may pass the trigger without swapping back.</summary>
    internal float m_ResetTime = 1.5f;

    internal State m_StartState = State.A;
    internal State m_EndState;

    /// <summary>The vehicle's z on pass A, on pass B and at the top.</summary>
    internal float m_OffsetStateA = 1.95f;
    internal float m_OffsetStateB = 1.95f;
    internal float m_OffsetTop = 0f;

    /// <summary>The metres at either end over which the vehicle moves to and from the pass's z.</summary>
    internal float m_BlendStartEnd = 15f;

    /// <summary>The metres of height over which it moves to the z of the top.</summary>
    internal float m_BlendTop = 15f;

    private Vector3 m_StartPos;
    private Vector3 m_EndPos = new(40f, 0f, 0f);
    private State m_PlayerState;
    private float m_PlayerTimer = -1f;

    public enum State
    {
        A,
        B,
    }

    public State StartState => m_StartState;

    public State EndState => m_EndState;

    public float OffsetStateA => m_OffsetStateA;

    public float OffsetStateB => m_OffsetStateB;

    public float OffsetTop => m_OffsetTop;

    public float BlendStartEnd => m_BlendStartEnd;

    public float BlendTop => m_BlendTop;

    public Vector3 StartPos { get => m_StartPos; set => m_StartPos = value; }

    public Vector3 EndPos { get => m_EndPos; set => m_EndPos = value; }

    public void OnStartUp() => SetState(StartState);

    public void OnUpdate()
    {
        if (m_PlayerTimer > 0f)
        {
            m_PlayerTimer -= Clock.DeltaTime;
        }
    }

    public void OnPhysicsEntered(Collider i_Other)
    {
        bool isPlayers = (eLayer)i_Other.SceneObject.Layer
            is eLayer.PlayerOnly or eLayer.PlayerLeft or eLayer.PlayerRight or eLayer.AntennaPlayer;
        if (m_PlayerTimer <= 0f && isPlayers && i_Other.HasTag(eTags.TruckCollider))
        {
            SetState(m_PlayerState == State.A ? State.B : State.A);
            m_PlayerTimer = m_ResetTime;
        }
    }

    public void OnPhysicsStayed(Collider i_Other) => OnPhysicsEntered(i_Other);

    public State GetState() => m_PlayerState;

    public void SetState(State i_State)
    {
        m_PlayerStateA.SetActive(i_State == State.A);
        m_PlayerStateB.SetActive(i_State == State.B);
        m_PlayerState = i_State;
    }

    /// <summary>Only the player has colliders to swap.</summary>
    public void SetState(bool i_IsPlayer, State i_State)
    {
        if (i_IsPlayer)
        {
            SetState(i_State);
        }
    }

    /// <summary>The z for a vehicle at a point between the loop's ends.</summary>
    public float DepthAt(float i_X, float i_Height)
    {
        float depth = m_PlayerState == State.A ? OffsetStateA : OffsetStateB;
        if (BlendStartEnd > 0f)
        {
            depth *= Maths.Smooth(Maths.Clamp01(Math.Min(i_X - StartPos.X, EndPos.X - i_X) / BlendStartEnd));
        }

        return Maths.Mix(depth, OffsetTop, (i_Height - StartPos.Y - TopBlendStart) / BlendTop);
    }
}
