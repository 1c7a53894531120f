using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Game.Levels;

/// <summary>A gap in the ground, open or bridged, that is deadly to fall into.</summary>
public sealed class RavineSection : TSection, IJsonOnDeserialized
{
    /// <summary>Metres. A ravine of no width has no profile to build, and its bridges no room.</summary>
    public const float NarrowestWidth = 1f;

    [Setting] private eBridgeType m_BridgeType;
    [Setting, Range(NarrowestWidth, 300)] private float m_RavineWidth = 30f;
    [Setting, Range(-300, 300)] private float m_RavineOffset;
    [Setting, Range(-10, 10)] private float m_PlatformOffset = -2f;
    [Setting, Range(0, 10)] private float m_CrumbleDelay = 0.4f;

    public override eSectionType Type => eSectionType.Ravine;

    public eBridgeType BridgeType { get => m_BridgeType; init => m_BridgeType = value; }

    public float RavineWidth { get => m_RavineWidth; init => m_RavineWidth = value; }

    /// <summary>The height of the far edge above the near one.</summary>
    public float RavineOffset { get => m_RavineOffset; init => m_RavineOffset = value; }

    /// <summary>The height of a platform bridge above the near edge.</summary>
    public float PlatformOffset { get => m_PlatformOffset; init => m_PlatformOffset = value; }

    /// <summary>The seconds for which a piece of a crumbling bridge holds after it is touched.</summary>
    public float CrumbleDelay { get => m_CrumbleDelay; init => m_CrumbleDelay = value; }

    public bool HasRopeBridge => m_BridgeType is eBridgeType.Taut or eBridgeType.Slack or eBridgeType.Droopy;

    public override Curve GetCurve() => Curve.Through((0f, 0f), (m_RavineWidth, m_RavineOffset));

    public void SetParameters(
        eBridgeType i_BridgeType,
        float i_RavineWidth,
        float i_RavineOffset,
        float i_CrumbleDelay,
        float i_PlatformOffset,
        IEnumerable<CoinData> i_Coins,
        IEnumerable<FuelData> i_Fuels,
        IEnumerable<TPropData> i_Props)
    {
        (m_BridgeType, m_RavineWidth, m_RavineOffset) = (i_BridgeType, i_RavineWidth, i_RavineOffset);
        (m_CrumbleDelay, m_PlatformOffset) = (i_CrumbleDelay, i_PlatformOffset);
        SetItems(i_Coins, i_Fuels, i_Props);
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (m_RavineWidth < NarrowestWidth)
        {
            throw new JsonException($"a ravine must be at least {NarrowestWidth} m wide");
        }
    }
}
