using Tolva.Game.Levels;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>Where the next level is picked. The list climbs from the first level, and scrolls up to the selected one.</summary>
public sealed class Screen_Map : TMenuScreen
{
    /// <summary>So many levels can be seen without scrolling.</summary>
    private const int LevelsInFirstView = 4;

    internal ScrollView m_Scroll = null!;
    internal UiRect m_Content = null!;
    internal BasicButton m_CloseButton = null!;
    internal BasicButton m_GarageButton = null!;
    internal SimpleTweenData m_ScrollTween = new();

    /// <summary>How far the view passes the selected level, as a share of the whole way.</summary>
    internal float m_Offset;

    private LevelItem? m_Selected;
    private Tween? m_Scrolling;

    public override void OnActivate()
    {
        StartRoutine(setUp());
        m_CloseButton.Setup(onClose);
        m_GarageButton.Setup(onGarage);
    }

    public override void OnDeactivate() => m_Scrolling?.Kill();

    private static void onGarage()
    {
        LevelManager.Instance.CloseMap();
        VehicleShopManager.Instance.OpenShop();
    }

    private void onClose()
    {
        m_CloseButton.ResetButton();
        LevelManager.Instance.CloseMap();

        // After a race the map is all there is, and going back from it leads to the main menu.
        MenuManagerBase menus = MenuManagerBase.Instance;
        if (!menus.IsScrenOpened(nameof(Screen_Welcome)))
        {
            menus.OpenMenuScreen(nameof(Screen_Welcome));
        }
    }

    private IEnumerator<Wait> setUp()
    {
        LevelManager levels = LevelManager.Instance;
        levels.LevelItems.ForEach2((item, index) => item.Initialize(levels.GetLevel(index)));
        m_Selected = levels.LevelItems.ElementAtOrDefault(levels.SelectedLevel.Index);

        // The items have their places once the list has been laid out.
        yield return Wait.NextFrame;
        scroll();
    }

    private void scroll()
    {
        m_Scroll.VerticalPosition = 0f;
        if (m_Selected is { LevelData.Index: >= LevelsInFirstView })
        {
            m_Scroll.ScrollsVertically = false;
            m_Scrolling = Tweens.Between(0f, positionOf(m_Selected), m_ScrollTween.Duration, at => m_Scroll.VerticalPosition = at)
                .Eased(m_ScrollTween.Ease)
                .After(m_ScrollTween.Delay)
                .Finally(() => m_Scroll.ScrollsVertically = true);
        }
    }

    private float positionOf(LevelItem i_Item)
    {
        float range = m_Content.Height - m_Scroll.ViewportSize.Y;
        return range > 0f ? m_Offset + 1f - Maths.Clamp01(MathF.Abs(i_Item.m_Self.AnchoredPosition.Y) / range) : 0f;
    }
}
