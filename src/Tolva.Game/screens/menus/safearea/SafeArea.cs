/*
 * Turns a safe area in pixels into anchors between 0 and 1, so that the panel keeps clear of the
 * insets. OnStartUp finds the panel and calls Refresh, which takes the simulated phone's area if
 * there is one, otherwise the display's, and passes it to ApplySafeArea when it differs from the
 * one last kept. While the component is active, banner events also reset the panel's lower offset,
 * unless m_IsBannerOffset is set.
 */
using Tolva.Game.Services;

namespace Tolva.Game.Screens;

/// <summary>Anchors a panel that fills the window to the part of it that no notch covers. It does so once, when it starts up.</summary>
public sealed partial class SafeArea : Component, ISetRefs, IStartUp, IActivation
{
    private const float SettleSeconds = 0.1f;

    public eSafeAreaVersion Version;
    public bool ConformX;
    public bool ConformY = true;

    /// <summary>The older way to say <see cref="eSafeAreaType.OnlyTop"/>.</summary>
    public bool OnlyTop;

    internal eSafeAreaType m_SafeAreaType = eSafeAreaType.TopAndBottom;

    /// <summary>Leaves the panel's lower edge to whoever makes room for the banner.</summary>
    internal bool m_IsBannerOffset = false;
    internal LandscapeModeData m_LandscapeMode = new();

    private UiRect? Panel { get; set; }

    private Rect LastSafeArea { get; set; }

    public void SetRefs() => OnValidate();

    public void OnStartUp()
    {
        Panel = SceneObject.Get<UiRect>();
        if (Panel is null)
        {
            Log.Error($"Cannot apply the safe area: '{Name}' has no rectangle.");
            SceneObject.Destroy();
            return;
        }

        Refresh();
        if (Version == eSafeAreaVersion.Version1)
        {
            Log.Warning(
                $"Current Safe Area version is deprecated. Be sure if this is the correct version for this project. ({SceneObject})");
        }
    }

    public void OnActivate()
    {
        GameManagerBase.OnScreenChanged += onScreenChanged;
        IMAXBanner.OnBannerShown += onBannerVisibilityChanged;
        IMAXBanner.OnBannerHidden += onBannerVisibilityChanged;
        onBannerVisibilityChanged();
    }

    public void OnDeactivate()
    {
        GameManagerBase.OnScreenChanged -= onScreenChanged;
        IMAXBanner.OnBannerShown -= onBannerVisibilityChanged;
        IMAXBanner.OnBannerHidden -= onBannerVisibilityChanged;
    }

    public void Refresh()
    {
        if (GetSafeArea() is var area && area != LastSafeArea)
        {
            ApplySafeArea(area);
            CallAfter(SettleSeconds, onBannerVisibilityChanged);
        }
    }

    /// <summary>In pixels.</summary>
    public Rect GetSafeArea() => simulatedArea() ?? Display.SafeArea;

    /// <param name="i_Area">In pixels.</param>
    public void ApplySafeArea(Rect i_Area)
    {
        bool isLandscape = i_Area.Width > i_Area.Height && m_LandscapeMode.IsWork;
        // An area applied under the landscape switches is not remembered, so a later Refresh with
        // the same area applies it again, whereas a repeated upright one is skipped.
        LastSafeArea = isLandscape ? LastSafeArea : i_Area;
        (bool sides, bool top, bool bottom) = isLandscape
            ? (m_LandscapeMode.ConformX, m_LandscapeMode.ConformY, m_LandscapeMode.ConformY)
            : (ConformX, respects(eSafeAreaType.OnlyTop), respects(eSafeAreaType.OnlyBottom));
        (Vector2 min, Vector2 max) = (i_Area.Min / Display.Size, i_Area.Max / Display.Size);
        // An edge that is not respected goes to 0 or 1, the window's own border. With the default
        // landscape switches, a 2436 by 1125 window and an area from x 132 to 2304 give anchors
        // from (0.054, 0) to (0.946, 1).
        Panel?.AnchorMin = new Vector2(sides ? min.X : 0f, bottom ? min.Y : 0f);
        Panel?.AnchorMax = new Vector2(sides ? max.X : 1f, top ? max.Y : 1f);
    }

    [EditorAction]
    internal void OnValidate()
    {
        // Folds the older switch into m_SafeAreaType and clears it, so that the next call does not
        // overwrite a type chosen later.
        if (OnlyTop)
        {
            (m_SafeAreaType, OnlyTop) = (eSafeAreaType.OnlyTop, false);
        }
    }

    [EditorAction]
    internal void onSafeAreaTypeChanged() => LastSafeArea = default;

    /// <summary>
    /// None matches neither edge, and with ConformY off both edges are ignored whatever the type.
    /// </summary>
    private bool respects(eSafeAreaType i_Edge) => ConformY && (m_SafeAreaType == i_Edge || m_SafeAreaType == eSafeAreaType.TopAndBottom);

    private void onBannerVisibilityChanged() => adjustBannerArea();

    private void adjustBannerArea()
    {
        if (!m_IsBannerOffset)
        {
            // Zeroes Y alone, so the offset in X keeps its value.
            Panel?.OffsetMin = Panel.OffsetMin with { Y = 0f };
        }
    }

    /// <summary>What holds in place of the other switches while the safe area is wider than high.</summary>
    public sealed class LandscapeModeData
    {
        public bool IsWork = true;
        public bool ConformX = true;
        public bool ConformY;
    }
}
