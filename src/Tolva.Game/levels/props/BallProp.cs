/*
 * Gives the ball's art a random turn about each axis at start-up.
 */
namespace Tolva.Game.Levels;

public sealed class BallProp : TReleaseProp
{
    internal SceneObject m_Art = null!;

    public override void OnStartUp()
    {
        base.OnStartUp();
        m_Art.Turned(Chance.Between(0f, 360f), Chance.Between(0f, 360f), Chance.Between(0f, 360f));
    }
}
