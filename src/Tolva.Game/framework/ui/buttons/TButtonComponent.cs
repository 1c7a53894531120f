/*
 * Supplies empty pointer reactions, so a subclass overrides just those it needs.
 */
namespace TolvaSDK;

public abstract class TButtonComponent : Component, IButtonComponent
{
    public virtual void OnClick() { }

    public virtual void OnUp() { }

    public virtual void OnDown() { }
}
