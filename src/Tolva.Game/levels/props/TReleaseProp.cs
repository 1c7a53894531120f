namespace Tolva.Game.Levels;

/// <summary>A prop that starts to roll as the vehicle comes near, when whatever seemed to hold it disappears.</summary>
public abstract class TReleaseProp : THeldProp
{
    protected sealed override void OnTouched(Vector2 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger)
    {
        if (i_IsTrigger && Release())
        {
            Hide(m_HideOnActivation);
        }
    }
}
