namespace Tolva.Game.Services;

/// <summary>Asks for a rating in the store. The stars are only for show: both buttons do the same however many are lit.</summary>
public sealed class Screen_RateUs : TMenuScreen
{
    /// <summary>Outside the prompt, as the prompt closes whether the store opens or not.</summary>
    internal LinkNotice m_LinkNotice = null!;

    private RateUsStar[] m_Star = [];
    private BasicButton m_NoButton = null!;
    private BasicButton m_YesButton = null!;

    public int StarCount => m_Star.Count(star => star.IsActive);

    public bool IsFiveStar => StarCount > 4;

    public override void SetRefs()
    {
        base.SetRefs();
        m_Star = SceneObject.GetAllBelow<RateUsStar>(i_IncludeInactive: true);
        m_NoButton = SceneObject.FindDeepChild<BasicButton>("No Button")!;
        m_YesButton = SceneObject.FindDeepChild<BasicButton>("Yes Button")!;
    }

    public override void OnActivate()
    {
        m_NoButton.Setup(onLaterClick);
        m_YesButton.Setup(onYesClick);
        foreach ((int index, RateUsStar star) in m_Star.Index())
        {
            star.Initialize(index);
            star.OnSelected += onStarSelected;
        }
    }

    public override void OnDeactivate() => Array.ForEach(m_Star, star => star.OnSelected -= onStarSelected);

    private void onStarSelected(int i_Index)
    {
        Array.ForEach(m_Star[..(i_Index + 1)], star => star.Activate());
        Array.ForEach(m_Star[(i_Index + 1)..], star => star.Deactivate());
    }

    private void onLaterClick() => Close();

    private void onYesClick()
    {
        GeneralSettingsEditor general = GameSettings.Instance.General;
        RateUsManager.DisableViewable();
        if (SDKUtils.OpenUrlStore(general.m_BuildIdentifier, general.AppStoreID) is { } problem)
        {
            m_LinkNotice.Show(Link.StorePageOf(general.m_BuildIdentifier), problem);
        }

        Close();
    }
}
