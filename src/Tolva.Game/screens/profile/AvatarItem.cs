/*
 * Shows one avatar, marks it when it is the selected one, and selects it on a press. Initialize
 * supplies the avatar, and while the card is active ProfileManager.OnSelectItem refreshes it, so
 * that the mark can leave this card when another is picked.
 */
namespace Tolva.Game.Screens;

/// <summary>An avatar to pick on the profile screen.</summary>
public sealed class AvatarItem : Component, IActivation
{
    internal SceneObject m_Root = null!;
    internal Image m_Icon = null!;
    internal SceneObject m_IsSelected = null!;
    internal BasicButton m_Button = null!;

    private AvatarData? m_Data;

    public void OnActivate()
    {
        m_Button.Setup(onClick);
        ProfileManager.OnSelectItem += refresh;
    }

    public void OnDeactivate() => ProfileManager.OnSelectItem -= refresh;

    public void Initialize(AvatarData? i_Avatar)
    {
        if (i_Avatar is not null)
        {
            Show();
            m_Data = i_Avatar;
            refresh(ProfileManager.Instance.SelectedAvatar);
        }
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public Tween PunchScale(
        float i_FromScale, Vector3 i_Power, float i_ScaleDuration, int i_Vibration, float i_Elasticity, float i_Delay) =>
        m_Root.Punch(i_FromScale, i_Power, i_ScaleDuration, i_Vibration, i_Elasticity).After(i_Delay);

    private void refresh(AvatarData i_Selected)
    {
        m_Icon.Show(m_Data?.Icon);
        // Without data the left side is null, which equals no index, so an empty card is not
        // marked.
        m_IsSelected.SetActive(m_Data?.Index == i_Selected.Index);
    }

    private void onClick()
    {
        m_Root.PunchOnSelect();
        // Pressing the avatar already selected still plays the punch but does not select it again.
        if (m_Data is { IsSelected: false })
        {
            ProfileManager.Instance.Select(m_Data);
        }
    }
}
