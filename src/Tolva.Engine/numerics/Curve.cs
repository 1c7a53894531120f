using System.Text.Json.Serialization;

namespace Tolva.Engine;

/// <summary>Cubic Hermite segments through keys in time order. Before the first key and after the last it is level.</summary>
[Shared]
[JsonConverter(typeof(CurveConverter))]
public sealed class Curve
{
    private readonly List<CurveKey> m_Keys = [];

    public Curve(params IEnumerable<CurveKey> i_Keys)
    {
        foreach (CurveKey key in i_Keys)
        {
            AddKey(key);
        }
    }

    public IReadOnlyList<CurveKey> Keys => m_Keys;

    public CurveKey First => m_Keys[0];

    public CurveKey Last => m_Keys[^1];

    /// <summary>A curve that is level at each of the points.</summary>
    public static Curve Through(params (float Time, float Value)[] i_Points) =>
        new(i_Points.Select(point => new CurveKey(point.Time, point.Value)));

    /// <summary>A straight line between two points.</summary>
    public static Curve Line(float i_StartTime, float i_StartValue, float i_EndTime, float i_EndValue)
    {
        float slope = (i_EndValue - i_StartValue) / (i_EndTime - i_StartTime);
        return new Curve(new CurveKey(i_StartTime, i_StartValue, slope, slope), new CurveKey(i_EndTime, i_EndValue, slope, slope));
    }

    /// <returns>The key's index, or -1 when the curve already has a key at that time and stays as it is.</returns>
    public int AddKey(CurveKey i_Key)
    {
        int index = countKeysUpTo(i_Key.Time);
        if (index > 0 && m_Keys[index - 1].Time == i_Key.Time)
        {
            return -1;
        }

        m_Keys.Insert(index, i_Key);
        return index;
    }

    /// <summary>
    /// Gives a key one slope for both sides, between those towards its neighbours: their mean at weight 0, that towards
    /// the previous key at -1 and that towards the next at 1. An end key takes the slope towards its one neighbour.
    /// </summary>
    public void SmoothTangents(int i_Index, float i_Weight = 0f)
    {
        if (m_Keys.Count < 2)
        {
            return;
        }

        float before = slopeAfter(Math.Max(i_Index - 1, 0));
        float after = slopeAfter(Math.Min(i_Index, m_Keys.Count - 2));
        float slope = Maths.Mix(before, after, (i_Weight + 1f) / 2f);
        m_Keys[i_Index] = m_Keys[i_Index] with { InTangent = slope, OutTangent = slope };
    }

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float i_Time)
    {
        int next = countKeysUpTo(i_Time);
        if (next == 0 || next == m_Keys.Count)
        {
            return m_Keys.Count == 0 ? 0f : m_Keys[Math.Max(next - 1, 0)].Value;
        }

        CurveKey from = m_Keys[next - 1];
        CurveKey to = m_Keys[next];
        float span = to.Time - from.Time;
        float t = (i_Time - from.Time) / span;
        float rest = 1f - t;
        return from.Value + (to.Value - from.Value) * Maths.Smooth(t)
            + span * t * rest * (rest * from.OutTangent - t * to.InTangent);
    }

    private float slopeAfter(int i_Index) =>
        (m_Keys[i_Index + 1].Value - m_Keys[i_Index].Value) / (m_Keys[i_Index + 1].Time - m_Keys[i_Index].Time);

    private int countKeysUpTo(float i_Time)
    {
        int low = 0;
        int high = m_Keys.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = m_Keys[middle].Time <= i_Time ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
