using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>A part of a card or a button that shows or hides itself by the state of a shop item.</summary>
public abstract class TItemModule : Component
{
    protected TItemData m_ItemData = null!;

    protected virtual SceneObject m_Root => SceneObject;

    protected abstract bool isCalledFor { get; }

    /// <summary>Without an item the module hides.</summary>
    public void UpdateModule(TItemData? i_Item)
    {
        if (i_Item is null)
        {
            deactivate();
            return;
        }

        m_ItemData = i_Item;
        updateModule();
    }

    protected virtual void deactivate() => hide();

    /// <summary>Runs each time the module is found to be called for.</summary>
    protected virtual void updateVisual() { }

    private void updateModule()
    {
        if (isCalledFor)
        {
            activate();
        }
        else
        {
            deactivate();
        }
    }

    private void activate()
    {
        show();
        updateVisual();
    }

    private void show() => m_Root.SetActive(true);

    private void hide() => m_Root.SetActive(false);
}
