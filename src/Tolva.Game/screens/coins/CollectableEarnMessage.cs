/*
 * Shows an earned amount at a world position, plays its stages and returns itself to the pool.
 * ShowMessage takes the motion from the animation settings and the sprite, material and particle
 * size from the HUD's entry for the type. Instances are reused, so each showing sets pose, fade
 * and content anew. SetRefs must run first, since the rest works through the children that it
 * finds.
 */
using static Tolva.Game.Screens.AnimationData;

namespace Tolva.Game.Screens;

/// <summary>A pooled message that floats up from a place in the world with an amount that was earned there.</summary>
public sealed class CollectableEarnMessage : Component, ISetRefs
{
    internal AmountText m_Text = new() { m_IsUseTextFormat = true };

    private FadeGroup m_CanvasGroup = null!;
    private Image m_Panel = null!;
    private Image m_Icon = null!;
    private ParticleEmitter m_EarnParticle = null!;
    private float m_EarnAmount;
    private Vector3 m_SpawnPosition;
    private Tween? m_AnimSequence;

    public eCollectableType CollectableType { get; private set; }

    public void SetRefs()
    {
        m_CanvasGroup = SceneObject.GetBelow<FadeGroup>(i_IncludeInactive: true)!;
        m_Panel = SceneObject.FindDeepChild<Image>("Background")!;
        m_Text.m_Label = SceneObject.FindDeepChild<Label>("Text")!;
        m_Icon = SceneObject.FindDeepChild<Image>("Icon")!;
        m_EarnParticle = SceneObject.FindDeepChild<ParticleEmitter>("Earn Particles")!;
    }

    public void ShowMessage(eCollectableType i_Type, int i_Amount, eCollectableEarnMessageAnimType i_AnimType, Vector3 i_Position)
    {
        EarnMessageAnimData settings = AnimationData.Current.For(i_AnimType);
        CollectableData look = GameConfig.Instance.HUD.ColletableData[i_Type];
        (CollectableType, m_EarnAmount, m_SpawnPosition) = (i_Type, i_Amount, i_Position);
        m_CanvasGroup.Transform.LocalScale = new Vector3(settings.SizeMultiplier);
        m_Icon.Sprite = look.CollectableSprite;
        // The plus sign is used only with the text format off. With it on, as this class sets it,
        // a sign has to come from the label's own text.
        m_Text.Show(i_Amount, "+");
        animate(settings.SimpleTextAnimMode);
        if (settings.IsSpawnParticles)
        {
            // The burst has its own timer beside the stages, and reads the stored amount only when
            // it fires.
            Tweens.CallAfter(settings.Particles.SpawnDelay, () => burst(settings.Particles, look)).Unscaled().BoundTo(this);
        }
    }

    private void animate(EarnMessageAnimData.SimpleTextAnimData i_Style)
    {
        m_Panel.IsEnabled = i_Style.IsShowPanel;
        m_Panel.Color = i_Style.PanelColor;
        // A shown panel brings the text and icon with it, even if the text flag is off.
        m_Text.m_Label.IsEnabled = m_Icon.IsEnabled = i_Style.IsShowPanel || i_Style.IsShowText;
        m_CanvasGroup.Alpha = i_Style.StartFade;
        Transform.LocalScale = new Vector3(i_Style.StartScale);
        Transform.Position = m_SpawnPosition + Vector3.UnitY * i_Style.StartOffset;

        // A sequence left running would drive the same transform as the new one, and its end would
        // release the message too early.
        m_AnimSequence?.Kill();
        TweenSequence sequence = Tweens.Sequence();
        foreach (EarnMessageAnimData.Stage stage in i_Style.Stages)
        {
            // Moves are relative and add up, while scale and fade are end values: a start offset
            // of 1 and stage offsets of 0.5, 2 and 0 end 3.5 above the spawn position.
            sequence.Next(Transform.ScaleTo(stage.Scale, stage.Duration).Eased(stage.Ease))
                .Alongside(m_CanvasGroup.FadeTo(stage.Fade, stage.Duration).Eased(stage.Ease))
                .Alongside(Transform.MoveTo(Vector3.UnitY * stage.Offset, stage.Duration).Relative().Eased(stage.Ease));
        }

        m_AnimSequence = sequence.Then(onShowMessageComplete);
    }

    private void burst(EarnMessageAnimData.ParticleData i_Particles, CollectableData i_Look)
    {
        m_EarnParticle.Material = i_Look.ParticleMaterial ?? m_EarnParticle.Material;
        m_EarnParticle.StartLifetime = (i_Particles.ParticlesLifeTime.X, i_Particles.ParticlesLifeTime.Y);
        m_EarnParticle.StartSpeed = (i_Particles.Speed.X, i_Particles.Speed.Y);
        m_EarnParticle.StartSizePerAxis = i_Look.ParticleSize * i_Particles.ParticlesSize.RandomValue();
        m_EarnParticle.Shape = EmitterShape.Cone(Vector3.UnitY, i_Particles.SpawnConeAngle, i_Particles.SpawnConeRadius)
            with
        { Position = i_Particles.SpawnParticlesOffset };
        // One particle for each ItemCost earned, capped by MaxAmount, but at least one. The cast
        // drops the fraction: 250 at a cost of 100 gives 2.5, so 2 particles, and an amount of 30
        // still gives 1.
        m_EarnParticle.Bursts = [new Burst((int)MathF.Max(MathF.Min(m_EarnAmount / i_Particles.ItemCost, i_Particles.MaxAmount), 1f))];
        m_EarnParticle.Transform.Rotation = Quaternion.Identity;
        m_EarnParticle.Play();
    }

    private void onShowMessageComplete() => PoolManager.Instance.EarnMessage.Release(this);
}
