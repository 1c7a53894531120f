using Tolva.Game.Services;

namespace Tolva.Game.Screens.ActionButtons;

/// <summary>A look that offers a video, and is grey while none is ready.</summary>
public abstract class TVideoModule : TButtonModule
{
    /// <summary>The pointer must not reach it, or it would show a video that earns nothing.</summary>
    internal RVButton m_RVButton = null!;

    protected override void updateVisual() => m_RVButton.Setup(eRewardVideoPlacements.get_car_rv, null, null, null);

    protected override void deactivate()
    {
        base.deactivate();
        m_RVButton.ResetButton();
    }
}
