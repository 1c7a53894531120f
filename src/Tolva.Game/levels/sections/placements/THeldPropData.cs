namespace Tolva.Game.Levels;

/// <summary>The placement of a prop that is held still until the vehicle comes near.</summary>
public abstract class THeldPropData<T> : TPropData
    where T : THeldProp
{
    [Setting] private float m_TriggerDistance = THeldProp.DefaultTriggerDistance;

    public float TriggerDistance { get => m_TriggerDistance; set => m_TriggerDistance = value; }

    public override void UpdateParameters(TProp? i_Prop) => LevelUtils.GetPropType<T>(i_Prop)?.TriggerDistance = m_TriggerDistance;
}
