using Tolva.Game.Levels;
using Tolva.Game.Vehicles;

namespace Tolva.Tools;

/// <summary>Knows the sections in which driving on as usual is wrong, and what their signs ask for instead.</summary>
internal sealed class DeviceDriver
{
    /// <summary>The metres a second squared that the brake is trusted with.</summary>
    private const float Braking = 9f;

    // Speeds in metres a second.
    private const float SwitchBackSpeed = 10f;
    private const float Standstill = 1f;

    /// <summary>Times the root of its width, the speed at which a vehicle comes down in the dip of a bridge and not beyond it.</summary>
    private const float SaggingBridgeSpeed = 3f;

    // Places, in metres from the start of their section.
    private const float BelowUpperDeck = -4.5f;
    private const float BelowMiddleDeck = -13f;
    private const float LiftMiddle = 10f;
    private const float LiftDown = 1.8f - PowerPulleySection.Drop;
    private const float ChargePlate = 4f;
    private const float ChargePlateEnd = 7.5f;

    /// <summary>The degrees of pitch beyond which a pedal is let go, lest it turn the vehicle over.</summary>
    private const float SafePitch = 15f;

    private TSection[] sections => field ??= LevelManager.Instance.SelectedLevel.GetSections();

    /// <summary>The pedal for a vehicle that has a wheel on the ground, or null where it may drive as it likes.</summary>
    /// <param name="i_NoseUp">The degrees by which its nose stands above the ground.</param>
    public Pedal? Choose(Player i_Vehicle, float i_NoseUp)
    {
        Body body = i_Vehicle.VehicleMotion.RightPhysics;
        Pedal? pedal = sections.Where(section => section.EndPos.X > body.Position.X)
            .Select(section => choose(section, body.Position - section.StartPos.XY(), body.Velocity.X))
            .FirstOrDefault(choice => choice is not null);
        return (pedal == Pedal.Brake && i_NoseUp < -SafePitch) || (pedal == Pedal.Gas && i_NoseUp > 2f * SafePitch) ? Pedal.None : pedal;
    }

    private static Pedal? choose(TSection i_Section, Vector2 i_At, float i_Speed) => i_Section switch
    {
        LoopSection when i_At is { X: > 0f, Y: > 2f } => Pedal.Gas,
        SwitchBackSection when i_At is { X: > 0f, Y: < BelowUpperDeck and > BelowMiddleDeck } =>
            i_Speed > -SwitchBackSpeed / 2f ? Pedal.Brake : i_Speed < -SwitchBackSpeed ? Pedal.Gas : Pedal.None,

        // The upper deck falls away under the wheels, so the braking has to be done before it.
        SwitchBackSection when i_At.X < 0f || i_At.Y > BelowUpperDeck => slowFor(-i_At.X, SwitchBackSpeed, i_Speed),
        RavineSection { BridgeType: eBridgeType.Slack or eBridgeType.Droopy } ravine when i_At.X < 0f =>
            slowFor(-i_At.X, SaggingBridgeSpeed * MathF.Sqrt(ravine.RavineWidth), i_Speed),
        PowerPulleySection when i_At.X < 0f || i_At.Y > LiftDown => stopAt(LiftMiddle - i_At.X, i_Speed),
        CatapultSection when i_At.X < ChargePlateEnd && !isCharged(i_Section) => stopAt(ChargePlate - i_At.X, i_Speed),
        _ => null,
    };

    /// <summary>Brakes when that is needed to be down to a speed within a distance.</summary>
    private static Pedal? slowFor(float i_Distance, float i_Target, float i_Speed) =>
        i_Speed > MathF.Sqrt(i_Target * i_Target + 2f * Braking * MathF.Max(i_Distance, 0f)) ? Pedal.Brake : null;

    private static Pedal? stopAt(float i_Distance, float i_Speed) => i_Distance > 1f
        ? slowFor(i_Distance - 1f, Standstill, i_Speed)
        : i_Speed > Standstill / 2f ? Pedal.Brake : i_Speed < -Standstill / 2f ? Pedal.Gas : Pedal.None;

    private static bool isCharged(TSection i_Section) =>
        LevelManager.Instance.CurrentLevel!.SceneObject.GetAllBelow<CatapultSectionObject>()
            .MinBy(catapult => Vector3.Distance(catapult.Transform.Position, i_Section.StartPos))!.Charge >= 1f;
}
