namespace Tolva.Game.Levels;

public sealed class CrateProp : TBreakableProp
{
    protected override void Shatter(float i_Impact, Vector2 i_Normal)
    {
        // A crate may have been pushed about before it breaks.
        m_Debris.Transform.LocalPosition = m_Body.Transform.LocalPosition;
        base.Shatter(i_Impact, i_Normal);
    }
}
