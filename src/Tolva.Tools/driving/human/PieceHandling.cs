namespace Tolva.Tools;

/// <summary>
/// What a player does at the pieces whose signs ask for something else than the gas: waits on a charge plate until its gauge
/// is full, rides a lift down, slows for a switch-back, coasts over its upper deck and rolls back down its middle deck, and
/// slows for a sagging bridge.
/// </summary>
internal sealed class PieceHandling(Sight i_Sight, Misjudgement i_Error, float i_Reaction)
{
    /// <summary>The metres ahead within which a piece is acted on: far enough to stop from full speed for one remembered.</summary>
    private const float Reach = 90f;

    /// <summary>The metres a second squared that a player trusts the brake with.</summary>
    private const float Braking = 8f;

    // Speeds in metres a second.
    private const float Standstill = 1f;
    private const float SwitchBackSpeed = 16f;

    /// <summary>The metres short of a place by which a player means to be down to a speed, to be on the safe side.</summary>
    private const float Margin = 3f;

    /// <summary>Times the root of its width, the speed at which a vehicle comes down in the dip of a bridge and not beyond it.</summary>
    private const float SaggingBridgeSpeed = 3f;

    /// <summary>A bridge that hangs more than this share of its width is one to slow down for.</summary>
    private const float Sagging = 0.1f;

    // Metres.
    private const float PlateHalf = 3f;
    private const float LiftHalf = 6f;
    private const float PlankGap = 3f;

    // Of a switch-back, from the foot of the caution sign at its top: its curve begins this far on, and its middle deck lies
    // between the two heights, under the upper deck and up the curve.
    private const float CurveStart = 17f;
    private const float BelowUpperDeck = -3.7f;
    private const float BelowMiddleDeck = -12.2f;

    /// <summary>The metres that a lift must have gone down, and the seconds that it must have stood still, to be at the bottom.</summary>
    private const float LiftDrop = 3f;
    private const float LiftRest = 0.4f;

    /// <summary>Once a lift has gone down by this many metres, it is on its way, and the pedals are let be.</summary>
    private const float LiftSetOff = 0.5f;

    /// <summary>The degrees of pitch beyond which a pedal is let go, lest it turn the vehicle over.</summary>
    private const float SafePitch = 15f;

    /// <summary>What has been seen of each lift, by the metre along the track at which it goes up and down.</summary>
    private readonly Dictionary<int, (float Top, Vector2 Was, float Still)> m_Lifts = [];

    /// <summary>The pedal for a vehicle on its wheels, or null where it may drive on as usual.</summary>
    public Pedal? Choose(SeenVehicle i_Vehicle)
    {
        Pedal? pedal = nearestFirst(i_Sight.InPicture, i_Vehicle) ?? nearestFirst(i_Sight.Remembered, i_Vehicle) ?? bridgeAhead(i_Vehicle);
        float noseUp = i_Vehicle.Slope is { } slope ? Maths.Turn(slope, i_Vehicle.Angle) : 0f;
        return (pedal == Pedal.Brake && noseUp < -SafePitch) || (pedal == Pedal.Gas && noseUp > 2f * SafePitch) ? Pedal.None : pedal;
    }

    /// <summary>What the nearest of these pieces that asks for something asks for.</summary>
    private Pedal? nearestFirst(IEnumerable<SeenPiece> i_Pieces, SeenVehicle i_Vehicle) => i_Pieces
        .OrderBy(piece => MathF.Abs(piece.At.X - i_Vehicle.Position.X))
        .Select(piece => choose(piece, i_Vehicle))
        .FirstOrDefault(choice => choice is not null);

    private Pedal? choose(SeenPiece i_Piece, SeenVehicle i_Vehicle)
    {
        float ahead = i_Error.Scale(i_Piece.At.X - i_Vehicle.Position.X);
        float height = i_Error.Scale(i_Vehicle.Position.Y - i_Piece.At.Y);
        float speed = i_Vehicle.Velocity.X;
        return ahead > Reach ? null : i_Piece.Look switch
        {
            ePieceLook.ChargePlate when ahead > -2f * PlateHalf && i_Error.Gauge(i_Piece.Gauge) < 1f => stopAt(ahead, speed),
            ePieceLook.Lift when ahead > -LiftHalf => ride(i_Piece, ahead, speed),
            ePieceLook.SwitchBack when ahead > 0f => slowFor(ahead, SwitchBackSpeed, speed),

            // The upper deck falls away under the wheels, and a brake held as they leave it would tip the nose down: coast.
            ePieceLook.SwitchBack when ahead > -CurveStart && height > BelowUpperDeck => Pedal.None,
            ePieceLook.SwitchBack when height > BelowMiddleDeck =>
                speed > -SwitchBackSpeed / 2f ? Pedal.Brake : speed < -SwitchBackSpeed ? Pedal.Gas : Pedal.None,
            _ => null,
        };
    }

    /// <summary>Stops on the lift while it is up, waits while it goes down, and drives off once it is still at the bottom.</summary>
    private Pedal? ride(SeenPiece i_Lift, float i_Ahead, float i_Speed)
    {
        (int place, float height) = ((int)MathF.Round(i_Lift.At.X), i_Lift.At.Y);
        (float top, Vector2 was, float still) = m_Lifts.GetValueOrDefault(place, (height, i_Lift.At, 0f));

        // Movement that shifts it by less than a pixel of the window, from one look to the next, is not seen.
        still = i_Sight.View.PixelsBetween(was, i_Lift.At) < 1f ? still + Playthrough.FrameTime : 0f;
        top = MathF.Max(top, height);
        m_Lifts[place] = (top, i_Lift.At, still);
        float drop = i_Error.Scale(top - height);
        bool isDown = drop > LiftDrop && still > LiftRest;
        return isDown ? null : drop > LiftSetOff ? Pedal.None : stopAt(i_Ahead, i_Speed);
    }

    /// <summary>
    /// Slows down before a rope bridge that hangs deep, as far as the picture shows it. Once on its planks the vehicle is let
    /// roll: the slowing down was for the way in.
    /// </summary>
    private Pedal? bridgeAhead(SeenVehicle i_Vehicle)
    {
        float x = i_Vehicle.Position.X;
        Vector2[] bridge = nextBridge([.. i_Sight.Pieces.Where(piece => piece.Look == ePieceLook.Plank).Select(piece => piece.At)
            .OrderBy(at => at.X)], x);
        if (bridge.Length < 4 || bridge[0].X < x || i_Error.Scale(bridge[0].X - x) > Reach)
        {
            return null;
        }

        float width = i_Error.Scale(bridge[^1].X - bridge[0].X);
        float sag = i_Error.Scale(MathF.Max(bridge[0].Y, bridge[^1].Y) - bridge.Min(plank => plank.Y));
        return sag > Sagging * width
            ? slowFor(i_Error.Scale(bridge[0].X - x), SaggingBridgeSpeed * MathF.Sqrt(width), i_Vehicle.Velocity.X)
            : null;
    }

    /// <summary>The planks, left to right, of the first bridge that ends ahead of a place: those closer than a gap between two.</summary>
    private static Vector2[] nextBridge(Vector2[] i_Planks, float i_X)
    {
        int first = 0;
        for (int next = 1; next <= i_Planks.Length; next++)
        {
            if (next == i_Planks.Length || i_Planks[next].X - i_Planks[next - 1].X >= PlankGap)
            {
                if (i_Planks[next - 1].X > i_X)
                {
                    return i_Planks[first..next];
                }

                first = next;
            }
        }

        return [];
    }

    /// <summary>Brakes when that is needed to be down to a speed within a distance, counting the moment that a press takes.</summary>
    private Pedal? slowFor(float i_Distance, float i_Target, float i_Speed)
    {
        float distance = MathF.Max(i_Distance - Margin - i_Speed * i_Reaction, 0f);
        return i_Speed > MathF.Sqrt(i_Target * i_Target + 2f * Braking * distance) ? Pedal.Brake : null;
    }

    /// <summary>Comes to a stop at a place, and backs up slowly to it when it has gone past.</summary>
    private Pedal? stopAt(float i_Distance, float i_Speed) => i_Distance switch
    {
        > 1f => slowFor(i_Distance + Margin - 1f, Standstill, i_Speed),
        < -1.5f => i_Speed > -Standstill ? Pedal.Brake : Pedal.None,
        _ => i_Speed > Standstill / 2f ? Pedal.Brake : i_Speed < -Standstill / 2f ? Pedal.Gas : Pedal.None,
    };
}
