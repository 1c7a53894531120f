using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Tolva.Game.Levels;
using Tolva.Game.Replays;
using Tolva.Game.Vehicles;

namespace Tolva.Tools;

/// <summary>Finds the numbers that are not finite, or not in the range in which the game can use them.</summary>
internal readonly struct NumberCheck(Problems i_Problems, Place i_At)
{
    /// <summary>Metres. Building a section takes time and memory in proportion to its size.</summary>
    private const float LargestCurve = 5000f;
    private const float WidestRavine = 300f;
    private const float HighestNoise = 20f;

    public static void Run(Problems i_Problems, IEnumerable<(Place At, object? Value)> i_Values)
    {
        foreach ((Place at, object? value) in i_Values)
        {
            i_Problems.Require(numbersIn(value).All(float.IsFinite), at, $"a number is not finite");
            i_Problems.Require(value is not null || !at.Path.EndsWith(']'), at, $"a list must not hold null");
            var check = new NumberCheck(i_Problems, at);
            check.rangesOfFields(value);
            check.rangesOfTracks(value);
            check.rangesOfVehicles(value);
        }
    }

    private static IEnumerable<float> numbersIn(object? i_Value) => i_Value switch
    {
        float number => [number],
        double number => [(float)number],
        Vector2 v => [v.X, v.Y],
        Vector3 v => [v.X, v.Y, v.Z],
        Quaternion q => [q.X, q.Y, q.Z, q.W],
        Color color => [color.R, color.G, color.B, color.A],
        Curve curve => curve.Keys.SelectMany(key => new[] { key.Time, key.Value, key.InTangent, key.OutTangent }),
        _ => [],
    };

    private static string keyOf(string i_Expression) => i_Expression.Split('.')[^1];

    private static IEnumerable<float> boundedPartsOf(object? i_Value) => i_Value switch
    {
        Curve curve => curve.Keys.Select(key => key.Value),
        int number => [number],
        _ => numbersIn(i_Value),
    };

    private static int? countOf(object? i_Value) => i_Value switch
    {
        string text => text.Length,
        Curve curve => curve.Keys.Count,
        ICollection list => list.Count,
        _ => null,
    };

    /// <summary>Holds each stored field to its range and count, or to those that any number or list must keep.</summary>
    private void rangesOfFields(object? i_Record)
    {
        if (i_Record is null || i_Record is string or ValueType or Curve or ICollection || !ContentJson.IsRecord(i_Record.GetType()))
        {
            return;
        }

        foreach (FieldInfo field in ContentJson.StoredFields(i_Record.GetType()))
        {
            object? value = field.GetValue(i_Record);
            Place at = i_At[ContentJson.KeyOf(field)];
            RangeAttribute range = field.GetCustomAttribute<RangeAttribute>() ?? RangeAttribute.Any;
            float[] outside = [.. boundedPartsOf(value).Where(number => float.IsFinite(number) && !range.Holds(number))];
            i_Problems.Require(outside.Length == 0, at, $"{outside.FirstOrDefault()} is out of its range, {range}");

            CountAttribute count = field.GetCustomAttribute<CountAttribute>() ?? CountAttribute.Any;
            i_Problems.Require(countOf(value) is not int items || count.Holds(items), at, $"{countText(value)}, but {count.Describe(value)}");
        }
    }

    private static string countText(object? i_Value) => (i_Value, countOf(i_Value)) switch
    {
        (string, 0) => "the text is empty",
        (string, int count) => $"the text has {count} letters",
        (Curve, int count) => $"the curve has {count} keys",
        (_, 0) => "the list is empty",
        (_, var count) => $"the list holds {count}",
    };

    private void rangesOfTracks(object? i_Record)
    {
        switch (i_Record)
        {
            case NoiseConfig noise:
                within(noise.NoiseAmplitude, 0f, HighestNoise);
                within(noise.NoiseFrequency, 0f, 2f);
                break;
            case HillSection hill:
                within(hill.NoiseAmplitude, 0f, HighestNoise);
                break;
            case Curve curve:
                bool isSmall = numbersIn(curve).All(number => MathF.Abs(number) <= LargestCurve);
                i_Problems.Require(isSmall, i_At, $"a curve's keys must lie within {LargestCurve} of 0");
                break;
            case LevelCopyData.SectionData captured:
                within(captured.RavineWidth, 0f, WidestRavine);
                within(captured.RavineOffset, -WidestRavine, WidestRavine);
                break;
            case RavineSection ravine:
                within(ravine.RavineWidth, 0f, WidestRavine);
                within(ravine.RavineOffset, -WidestRavine, WidestRavine);
                within(ravine.CrumbleDelay, 0f);
                break;
            case Theme theme:
                i_Problems.Require(theme.FogStart < theme.FogEnd, i_At["FogEnd"], $"the fog must end beyond its start, {theme.FogStart}");
                break;
            case FanPropData fan:
                positive(fan.Distance);
                break;
            case CollectableVariableEditor.CoinData coin:
                positive(coin.Value);
                break;
            case ReplayData run:
                within(run.RaceTime, 0f);
                break;
        }
    }

    private void rangesOfVehicles(object? i_Record)
    {
        switch (i_Record)
        {
            case VehicleVariableEditor all:
                positive(all.ReverseSpeedScaler);
                within(all.ReductionRate, 0f);
                break;
            case VehicleShopParameters garage:
                // The garage has a card for each vehicle, and these besides.
                within(garage.EmptyCards, 0f);
                break;
            case VehicleItemData offer:
                within(offer.RequiredMoney, 0f);
                within(offer.RequiredAdsToWatch, 0f);
                within(offer.ForceUnlockPrice, 0f);
                break;
            case VehicleData vehicle:
                positive(vehicle.MaxFuel);
                positive(vehicle.BodyMass);
                within(vehicle.SpawnHeight, 0f);
                break;
            case UpgradeData upgrade:
                within(upgrade.Cost, 0f);
                break;
            case VehicleParameters motion:
                positive(motion.Speed);
                positive(motion.MaxTorque);
                positive(motion.SuspensionStiffness);
                positive(motion.WheelMass);
                within(motion.WheelFriction, 0f);
                within(motion.ThrottleTime, 0f);
                within(motion.SuspensionDamping, 0f);
                within(motion.MidAirTorque, 0f);
                within(motion.MidAirMaxRotate, 0f);
                break;
        }
    }

    private void positive(float i_Value, [CallerArgumentExpression(nameof(i_Value))] string i_Name = "") =>
        i_Problems.Require(i_Value > 0f, i_At[keyOf(i_Name)], $"{i_Value} is not above 0");

    private void within(
        float i_Value, float i_Least, float i_Most = float.PositiveInfinity, [CallerArgumentExpression(nameof(i_Value))] string i_Name = "")
    {
        i_Problems.Require(i_Value >= i_Least, i_At[keyOf(i_Name)], $"{i_Value} is below {i_Least}");
        i_Problems.Require(i_Value <= i_Most, i_At[keyOf(i_Name)], $"{i_Value} is above {i_Most}");
    }
}
