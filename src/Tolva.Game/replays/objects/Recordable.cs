namespace Tolva.Game.Replays;

/// <summary>Marks an object of a level as part of a recorded run.</summary>
public class Recordable : TRecord
{
    public override void Capture(TransformData[] o_Buffer)
    {
        for (int i = 0; i < TargetCount; i++)
        {
            o_Buffer[i] = Targets[i].Read();
        }
    }
}
