namespace Tolva.Engine;

/// <summary>The lists of the hooks that the loop calls on every running component.</summary>
internal sealed class FrameHooks
{
    public HookList<IStart> Start { get; } = new();

    public HookList<IFixedUpdate> FixedUpdate { get; } = new();

    public HookList<IUpdate> Update { get; } = new();

    public HookList<ILateUpdate> LateUpdate { get; } = new();

    public HookList<IImmediateDraw> ImmediateDraw { get; } = new();

    public void Track(Component i_Component)
    {
        Start.Track(i_Component);
        FixedUpdate.Track(i_Component);
        Update.Track(i_Component);
        LateUpdate.Track(i_Component);
        ImmediateDraw.Track(i_Component);
    }
}
